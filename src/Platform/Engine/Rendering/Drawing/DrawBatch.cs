namespace Yumvale.Engine;

/// <summary>A picture that cuts what is drawn, and the way from design pixels to its texture coordinates.</summary>
public readonly record struct MaskShape(Texture Texture, Matrix3x2 ScreenToUv);

/// <summary>A run of the list's mask shapes: drawing shows inside any of them, or else outside all of them.</summary>
public readonly record struct MaskRange(int First, int Count, bool Inside);

/// <summary>Everything besides the texture that triangles must share to be drawn together. The clip is in design pixels.</summary>
public readonly record struct DrawState(Material? Material, MaterialProperties? Properties, Rect Clip, MaskRange Masks);

/// <summary>A run of the list's vertices, three to a triangle.</summary>
public record struct DrawBatch(Texture Texture, DrawState State, int First, int Count);
