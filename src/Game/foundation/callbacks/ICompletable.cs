namespace Core.Utils.Callback;

/// <summary>Something that ends once, such as an animation or a falling drop.</summary>
public interface ICompletable
{
    void Subscribe(Action callback);
}
