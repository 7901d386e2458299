/*
 * Lets a class make objects during play without knowing the container; out lets a factory of a
 * derived class serve for its base.
 */
namespace Islewright.Engine.Injection;

public interface IFactory<out TResult>
{
    TResult Create();
}

public interface IFactory<in TParam, out TResult>
{
    TResult Create(TParam param);
}

public interface IFactory<in TParam1, in TParam2, out TResult>
{
    TResult Create(TParam1 param1, TParam2 param2);
}

public interface IFactory<in TParam1, in TParam2, in TParam3, out TResult>
{
    TResult Create(TParam1 param1, TParam2 param2, TParam3 param3);
}
