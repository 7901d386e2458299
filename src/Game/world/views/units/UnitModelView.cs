using Core.Utils.Pool;
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;
using Islewright.Units.State;
using Islewright.World.Animations;
using Islewright.World.Animations.Units;

namespace Islewright.World.Views.Units;

/// <summary>The body of a unit. It is pooled apart from the <see cref="UnitView"/> that carries it.</summary>
public abstract class UnitModelView(SpriteRenderer spriteRenderer, Sprite idleSprite) : Behaviour, IDespawnable, IAnimated
{
    private Action? _despawn;

    public SpriteRenderer SpriteRenderer { get; } = spriteRenderer;

    /// <summary>The idle sprite.</summary>
    public Sprite Sprite { get; } = idleSprite;

    public Material DefaultMaterial { get; } = spriteRenderer.Material;
    public TweenAnimator TweenAnimator { get; } = new();

    protected LookDirectionProperty LookDirectionProperty { get; } = new();

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public void SetParent(SceneObject parent) => Object.SetParent(parent, localPosition: Vector3.Zero);

    public void SetLookDirection(ELookDirection direction) => LookDirectionProperty.Value = direction;

    /// <summary>Asks for what a change of animation reads next, once the model and its animator have come.</summary>
    public void FetchAnimationAhead() => TweenAnimator.FetchAhead();

    /// <summary>Asks for what a turn reads next, once the model has come.</summary>
    public void FetchTurnAhead() => CacheHint.Fetch(LookDirectionProperty);

    public void Despawn()
    {
        TweenAnimator.Stop();
        (Object.LocalAngles, SpriteRenderer.Sprite) = (Vector3.Zero, Sprite);
        Object.SetParent(null);
        _despawn?.Invoke();
    }

    protected override void OnDestroy() => TweenAnimator.Stop();
}
