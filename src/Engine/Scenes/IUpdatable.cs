namespace Islewright.Engine.Scenes;

/// <summary>A behaviour that is called once a frame while it is enabled and its object is active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>As <see cref="IUpdatable"/>, after the game's late tick.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
