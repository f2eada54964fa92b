namespace Pancove.Scripts.TeskDev.Game.MiniGame;

/// <summary>One card of the memory game: its pair key, its face and what its landing after a match sets off.</summary>
public sealed class FlipCardData
{
    /// <summary>Two cards match when their keys are equal.</summary>
    public int Type;

    public Sprite? Sprite;

    /// <summary>Fired when this card has been matched and has landed on the target.</summary>
    public Signal OnComplete { get; } = new();
}
