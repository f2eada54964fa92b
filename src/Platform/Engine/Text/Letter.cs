namespace Yumvale.Engine;

/// <summary>One UTF-16 unit of a text without its tags, and what setting the text finds out about it.</summary>
internal struct Letter
{
    /// <summary>Null takes the colour that the text is drawn in.</summary>
    public Color? Color;

    public bool Bold;

    /// <summary>Odd levels run from right to left; a higher one is nested in a lower.</summary>
    public int Level;

    public bool InRightToLeftParagraph;

    public Face? Face;

    /// <summary>A unit that is drawn together with the one before it, such as an accent, starts none.</summary>
    public bool StartsCluster;

    /// <summary>In ems; a cluster's first unit has all of it.</summary>
    public float Advance;

    /// <summary>The left edge within its line, in ems.</summary>
    public float X;

    public int Line;

    public readonly bool IsRightToLeft => Level % 2 == 1;
}

/// <summary>A shape of a face, placed in ems from the left end of its letter's baseline.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Letter, Vector2 Offset);
