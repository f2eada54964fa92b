public partial class AnzuAdBackgroundFitter
{
    private void FitToTexture(UiRect area)
    {
        var scale = new Vector2(area.Owner.LocalScale.X, area.Owner.LocalScale.Y);
        if (!hasAuthoredArea || contentImage?.Sprite is not { Size: { X: > 0, Y: > 0 } texture } || scale.X <= 0 || scale.Y <= 0)
            return;

        // With an authored 300x250 and a 1280x320 texture, the aspect 4 passes 3, the room becomes
        // 540x250, and the size is 540x135.
        var aspect = texture.X / texture.Y;
        var room = authoredSize;
        if (aspect >= wideCreativeAspect)
            room.X = MathF.Max(room.X, wideCreativeMaxWidth);
        var size = aspect > room.X / room.Y ? new Vector2(room.X, room.X / aspect) : new Vector2(room.Y * aspect, room.Y);
        area.Size = size / scale;
        // The pivot is centred, so alignment 1 shifts by half the size difference: here (-120,
        // 57.5), keeping the right and top edges in place.
        area.AnchoredPosition = authoredPosition + ((creativeAlignment - new Vector2(0.5f)) * (authoredSize - size));
    }

    private void RoundCorners(Vector2 visible)
    {
        if (contentImage?.Material is not { } material || !material.Has("_Radius") || !material.Has("_RectSize"))
            return;

        // The copy keeps these values off a material that other images may share; later fits reuse
        // it until the image gets another material.
        if (material != roundedMaterial)
        {
            roundedMaterial = material.Copy();
            roundedMaterial.Name = material.Name + " (Instance)";
            contentImage.Material = roundedMaterial;
        }

        roundedMaterial.SetFloat("_Radius", cornerRadius);
        roundedMaterial.SetVector("_RectSize", new Vector4(visible, 0, 0));
        var uv = contentImage.Uv;
        roundedMaterial.SetVector("_UVRect", new Vector4(uv.X, uv.Y, uv.Width, uv.Height));
    }
}
