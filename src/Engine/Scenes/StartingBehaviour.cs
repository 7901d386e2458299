namespace Islewright.Engine.Scenes;

/// <summary>A behaviour that acts once, in the first frame in which its object is active.</summary>
public abstract class StartingBehaviour : Behaviour, IUpdatable
{
    void IUpdatable.Update()
    {
        Enabled = false;
        OnStart();
    }

    protected abstract void OnStart();
}
