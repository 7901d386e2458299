using Core.Utils.Pool;
using Islewright.Engine.Graphics;
using Islewright.Engine.Tweening;
using Islewright.Units.State;
using Islewright.World.Animations;
using Islewright.World.Views.Objects;

namespace Islewright.World.Views.Units;

/// <summary>Follows a unit and drives the model that it was given.</summary>
public sealed class UnitView
    : SpriteObjectView, ICurrentAnimationListener, IDespawnable, IDamagedListener, ILookListener, IFetchAhead
{
    private const float DamageFlashTime = 0.5f;

    private Tween? _damageTween;
    private Color _colorBeforeFlash;
    private Action? _despawn;

    public UnitModelView ModelView { get; private set; } = null!;

    // The model's, held here too: a change of animation would otherwise wait for the model before it could ask for its animator.
    private TweenAnimator _animator = null!;

    // Kept, because a pooled view lands again with every unit that it shows.
    private Action Landed => field ??= OnLanded;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    /// <summary>To be called before each link.</summary>
    public void SetModel(UnitModelView modelView)
    {
        (ModelView, Renderer, SpriteDefaultMaterial) = (modelView, modelView.SpriteRenderer, modelView.DefaultMaterial);
        _animator = modelView.TweenAnimator;
        modelView.SetParent(Object);
    }

    public override void Destroy()
    {
        _damageTween?.Kill();
        ModelView.Despawn();
        _despawn?.Invoke();
    }

    // Only a crowd of creatures is told of changes by the tens of thousands; a few hundred plants or buildings are not worth a
    // call each. The model's animations are asked for only by the two events that reach them: the lines that the others would
    // not read would take the place of those that they do.
    public void FetchAhead(int listenerIndex)
    {
        CacheHint.Fetch(Object);
        CacheHint.Fetch(Renderer);
        CacheHint.Fetch(ModelView);
        if (listenerIndex == GameComponentsLookup.CurrentAnimationListener)
            CacheHint.Fetch(_animator);
    }

    public void FetchFurther(int listenerIndex)
    {
        if (listenerIndex == GameComponentsLookup.CurrentAnimationListener)
            ModelView.FetchAnimationAhead();
        else if (listenerIndex == GameComponentsLookup.LookListener)
            ModelView.FetchTurnAhead();
    }

    public override void OnPosition(GameEntity entity, Vector2 value)
    {
        var x = Object.Position.X;
        if (value.X != x)
            Renderer.FlipX = value.X < x;
        base.OnPosition(entity, value);
    }

    public override void OnColor(GameEntity entity, Color value)
    {
        _damageTween?.Kill();
        base.OnColor(entity, value);
    }

    /// <summary>The model's animations own the sprite; the entity's is only its portrait.</summary>
    public override void OnSprite(GameEntity entity, Sprite? value)
    {
    }

    protected override bool ShowsEntitySprite => false;

    public override void OnDead(GameEntity entity)
    {
        base.OnDead(entity);
        entity.ReplaceCurrentAnimation(entity.isDamaged ? AnimationKeys.DEATH : AnimationKeys.DEATH_IDLE);
    }

    public void OnCurrentAnimation(GameEntity entity, string value)
    {
        var animation = _animator.Play(value);
        if (value == AnimationKeys.APPEAR)
            animation.OnComplete.Subscribe(Landed);
    }

    public void OnDamaged(GameEntity entity)
    {
        if (entity.isDead)
            return;

        (_colorBeforeFlash, Renderer.Color) = (ColorOf(entity), ColorsDatabase.DamageColor);
        (_damageTween ??= BuildDamageFlash()).Restart();
    }

    public void OnLook(GameEntity entity, ELookDirection value)
    {
        Renderer.FlipX = value == ELookDirection.Left;
        ModelView.SetLookDirection(value);
    }

    protected override void Listen(GameEntity entity)
    {
        base.Listen(entity);
        entity.AddCurrentAnimationListener(this);
        entity.AddDamagedListener(this);
        entity.AddLookListener(this);
        entity.ReplaceSprite(ModelView.Sprite);
    }

    protected override void Unlisten(GameEntity entity)
    {
        base.Unlisten(entity);
        entity.RemoveCurrentAnimationListener(this);
        entity.RemoveDamagedListener(this);
        entity.RemoveLookListener(this);
    }

    protected override void OnDestroy()
    {
        _damageTween?.Kill();
        base.OnDestroy();
    }

    private void OnLanded()
    {
        // Death and despawning end the drop too, and must not wake the brain.
        if (Entity is { isDead: false } entity)
            entity.isBrainStopped = false;
    }

    private Tween BuildDamageFlash() => Stage.Tweens
        .To(() => 0f, t => Renderer.Color = Color.Lerp(ColorsDatabase.DamageColor, _colorBeforeFlash, t), 1f, DamageFlashTime)
        .OnComplete(() => Renderer.Color = ColorOf(Entity!));
}
