using Core.Utils.Pool;
using Islewright.Engine.Scenes;
using Islewright.Tools.Particles.Views;

namespace Islewright.Tools.Particles.Factories;

/// <summary>Lends views that send themselves back. It only grows, and a world reset takes every view back.</summary>
public abstract class APooledFactory<T>(SceneTree scenes, Template<T> template, int initialSize)
    : IFactory<T>, IInitializable, IResetable where T : AParticleView
{
    private static readonly Vector3 HiddenPosition = new(0f, -8000f, 0f);

    private readonly List<T> _particlePool = new(initialSize);
    private readonly Stack<int> _freeIndexes = new(initialSize);
    private SceneObject? _parentGroup;

    protected abstract string Name { get; }

    public void Initialize()
    {
        for (var i = 0; i < initialSize; i++)
            _freeIndexes.Push(Grow());
    }

    public T Create() => _particlePool[_freeIndexes.TryPop(out var index) ? index : Grow()];

    public void Reset()
    {
        _freeIndexes.Clear();
        for (var i = 0; i < _particlePool.Count; i++)
            Despawn(i);
    }

    private int Grow()
    {
        _parentGroup ??= scenes.Create($"[Pool] {Name}");
        var index = _particlePool.Count;
        var view = template.Copy(scenes, _parentGroup);
        view.Object.Position = HiddenPosition;
        if (view is IDespawnable despawnable)
            despawnable.SetDespawn(() => Despawn(index));

        _particlePool.Add(view);
        return index;
    }

    private void Despawn(int index)
    {
        // A view that was playing at a reset comes back a second time, and must not then be lent to two users.
        if (_freeIndexes.Contains(index))
            return;

        _particlePool[index].Object.Position = HiddenPosition;
        _freeIndexes.Push(index);
    }
}
