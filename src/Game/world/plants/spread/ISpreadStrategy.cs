using System.Diagnostics.CodeAnalysis;

namespace Game.Services.Plants;

public interface ISpreadStrategy
{
    /// <summary>Seconds to pause after a planting, drawn anew at every read.</summary>
    float Interruption { get; }

    bool TryPlant(MapEntity mapEntity, [NotNullWhen(true)] out GameEntity? plantEntity);
}
