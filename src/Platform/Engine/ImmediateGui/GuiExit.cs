namespace Yumvale.Engine;

/// <summary>
/// Ends the current pass of a component's interface at once, for a control that has changed what the rest of the pass would
/// show. Nothing logs it; open groups, views, tint and the enabled flag are unwound.
/// </summary>
public sealed class GuiExit : Exception
{
    public GuiExit()
        : base("The interface's pass was ended.")
    {
    }
}
