/*
 * Ties a component to the contexts it belongs to: each attribute hands one context name to the
 * base, and a component may carry several of them.
 */
namespace Ecs;

public sealed class EffectAttribute() : ContextAttribute("Effect");

public sealed class GameAttribute() : ContextAttribute("Game");

public sealed class InputAttribute() : ContextAttribute("Input");

public sealed class ItemAttribute() : ContextAttribute("Item");

public sealed class SettlementAttribute() : ContextAttribute("Settlement");

public sealed class TutorialAttribute() : ContextAttribute("Tutorial");

public sealed class WorldAttribute() : ContextAttribute("World");
