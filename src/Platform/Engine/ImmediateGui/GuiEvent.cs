namespace Yumvale.Engine;

/// <summary>What a pass of the immediate-mode interface is for.</summary>
public enum GuiEventType
{
    /// <summary>The first pass of a frame: controls tell the layout what room they want; nothing is drawn or clicked.</summary>
    Layout,

    /// <summary>The last pass of a frame: controls draw themselves.</summary>
    Repaint,

    PointerDown,
    PointerDrag,
    PointerUp,
    ScrollWheel,
    KeyDown,

    /// <summary>A control took the event; the passes after it see this instead.</summary>
    Used,
}

/// <summary>The event of the current pass. Positions are interface pixels, origin top left, in the current group's space.</summary>
public sealed class GuiEvent
{
    public static GuiEvent Current { get; } = new();

    public GuiEventType Type { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Pixels moved since the last pointer event, for drags.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The key of a <see cref="GuiEventType.KeyDown"/>, when it is not typed text.</summary>
    public Key? Key { get; internal set; }

    /// <summary>The text typed, for a <see cref="GuiEventType.KeyDown"/> that types.</summary>
    public string Typed { get; internal set; } = "";

    public bool IsPointer => Type is GuiEventType.PointerDown or GuiEventType.PointerDrag or GuiEventType.PointerUp;

    /// <summary>Takes the event, so that nothing after this control reacts to it.</summary>
    public void Use() => Type = GuiEventType.Used;

    internal void Set(in GuiInput input)
    {
        (Type, Position, Delta, Wheel, Key, Typed) = (input.Type, input.At, input.Delta, input.Wheel, input.Key, input.Typed);
    }
}
