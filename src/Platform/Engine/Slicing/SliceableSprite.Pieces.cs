/*
 * Once a cut has divided the outline and pixels, MakePiece builds a sibling object for the part
 * given away, and ShowPiece gives that object, and then the one that was cut, a sprite and polygon
 * collider of its own part. Part then pushes the new piece off the cut. ShowPiece records which
 * colliders it added, reshaped or switched off, and RestoreColliders undoes those changes from
 * that record when Rebuild makes the picture whole.
 */
namespace Yumvale.Engine;

// Making the new piece of a cut, and showing and shaping each piece.
public sealed partial class SliceableSprite
{
    private SliceableSprite MakePiece(List<Vector2> given, PiecePixels part)
    {
        var (source, from) = (Owner, Renderer!);
        var made = new SceneObject($"{source.Name} piece", source.Parent);
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (source.LocalPosition, source.LocalRotation, source.LocalScale);
        made.SiblingIndex = source.SiblingIndex + 1;
        made.Add<SpriteRenderer>(copy =>
        {
            (copy.Sprite, copy.Color, copy.FlipX, copy.FlipY, copy.Size, copy.Fit) = (from.Sprite, from.Color, from.FlipX, from.FlipY, from.Size, from.Fit);
            (copy.Layer, copy.Order, copy.Material, copy.Masking, copy.InCanvas) = (from.Layer, from.Order, from.Material, from.Masking, from.InCanvas);
            copy.Properties.CopyFrom(from.Properties);
        });

        // A filled outline keeps OnCreate from rebuilding the piece as a whole picture. Hull and
        // whole area stay those of the uncut picture, so shares remain relative to it through
        // further cuts.
        var piece = made.Add<SliceableSprite>(piece =>
        {
            (piece.picture, piece.pixels, piece.outline, piece.hull, piece.wholeArea) = (picture, part, given, hull, wholeArea);
            (piece.Resolution, piece.SmallestPiece, piece.Parting) = (Resolution, SmallestPiece, Parting);
        });
        // Must precede the source's own ShowPiece, which may switch off the collider that LikeOf
        // finds here.
        piece.ShowPiece(LikeOf(source));
        return piece;
    }

    /// <summary>Shows only the piece's own pixels, and fits its collider to them.</summary>
    private void ShowPiece(Collider? like = null)
    {
        var old = shown;
        shown = new Sprite(pixels!.Picture(), Picture!.Size, Picture.Name) { Pivot = Picture.Pivot };
        Renderer!.Sprite = shown;
        old?.Free();

        like ??= LikeOf(Owner);
        // Clipping to the solid pixels' hull trims clear margins; if under three corners remain,
        // the unclipped outline serves.
        var shape = hull.Count >= 3 ? Outline.ClipTo(outline, hull) : outline;
        var space = Space;
        var collider = Get<PolygonCollider>() ?? (addedCollider = Owner.Add<PolygonCollider>(made =>
            (made.IsTrigger, made.Layer) = (like?.IsTrigger ?? true, like?.Layer ?? 0)));
        // Kept from the first cut only, as later ones find points already reshaped.
        authoredPoints ??= collider == addedCollider ? null : collider.Points;
        collider.Points = [.. (shape.Count >= 3 ? shape : outline).Select(space.ToLocal)];
        foreach (var other in Owner.GetAll<Collider>())
        {
            // Colliders already off are not recorded, so restoring does not turn them on.
            if (other == collider || !other.Enabled)
                continue;

            other.Enabled = false;
            switchedOff.Add(other);
        }
    }

    /// <summary>Puts the colliders of the whole back as they were before the first cut.</summary>
    private void RestoreColliders()
    {
        switchedOff.ForEach(each => each.Enabled = true);
        switchedOff.Clear();
        addedCollider?.DestroyNow();
        if (authoredPoints is not null && Get<PolygonCollider>() is { } authored)
            authored.Points = authoredPoints;
        (addedCollider, authoredPoints) = (null, null);
    }

    private void ShowPicture(Sprite? shownNow)
    {
        if (Renderer is { } renderer)
            renderer.Sprite = shownNow;
        shown?.Free();
        shown = null;
    }

    /// <summary>Moves the new piece off the cut to its own side, by world units.</summary>
    private static void Part(SceneObject piece, Vector2 entry, Vector2 exit, float parting)
    {
        if (parting <= 0 || piece.Get<SliceableSprite>() is not { } other)
            return;

        var along = (exit - entry).Unit();
        var centre = other.Space.ToWorld(other.outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / other.outline.Count);
        // Positive is left of the cut: for a cut going up, along is (0, 1) and a centre to its
        // left moves towards -x.
        var side = Outline.Cross(along, centre - entry) > 0 ? 1 : -1;
        piece.Point += new Vector2(-along.Y, along.X) * side * parting;
    }

    private static Collider? LikeOf(SceneObject source) =>
        source.Get<PolygonCollider>() as Collider ?? source.GetAll<Collider>().FirstOrDefault(each => each.Enabled);
}
