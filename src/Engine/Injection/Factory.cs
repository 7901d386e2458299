/*
 * Hands the arguments of each Create call to the container, which makes the TResult. The variants
 * differ only in taking none to three arguments. A concrete factory derives from one of them and
 * passes in its container; no result is kept here, so each call asks the container again.
 */
namespace Islewright.Engine.Injection;

/// <summary>Makes objects during play whose constructors take services besides the given arguments.</summary>
public abstract class Factory<TResult>(Container container) : IFactory<TResult> where TResult : notnull
{
    public TResult Create() => container.Create<TResult>();
}

/// <inheritdoc cref="Factory{TResult}"/>
public abstract class Factory<TParam, TResult>(Container container) : IFactory<TParam, TResult> where TResult : notnull
{
    /// <summary>
    /// Wrapped as a list of one, so that a param which is itself an array still counts as one
    /// argument.
    /// </summary>
    public TResult Create(TParam param) => container.Create<TResult>([param]);
}

/// <inheritdoc cref="Factory{TResult}"/>
public abstract class Factory<TParam1, TParam2, TResult>(Container container) : IFactory<TParam1, TParam2, TResult>
    where TResult : notnull
{
    public TResult Create(TParam1 param1, TParam2 param2) => container.Create<TResult>(param1, param2);
}

/// <inheritdoc cref="Factory{TResult}"/>
public abstract class Factory<TParam1, TParam2, TParam3, TResult>(Container container)
    : IFactory<TParam1, TParam2, TParam3, TResult> where TResult : notnull
{
    public TResult Create(TParam1 param1, TParam2 param2, TParam3 param3) => container.Create<TResult>(param1, param2, param3);
}
