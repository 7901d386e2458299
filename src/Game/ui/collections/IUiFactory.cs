/*
 * Creation alone, with or without an argument, for callers that need no access to the collection.
 */
namespace Islewright.Ui.Collections;

public interface IUiFactory<out TView>
{
    TView Create();
}

public interface IUiFactory<in T1, out TView>
{
    TView Create(T1 p1);
}
