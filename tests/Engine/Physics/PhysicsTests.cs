/*
 * Checks colliders, the queries on them, contact messages and bodies. Queries look at where
 * colliders are at the time of asking, also in a pause, while contact messages come with the
 * physics steps and wait until the clock runs. Listener sits on a zone and counts its enter, stay
 * and exit messages. Several tests size their colliders in the units of a parent scaled by 0.01,
 * so 100 units make 1 world unit there.
 */
namespace Yumvale.Tests;

public class PhysicsTests
{
    [Fact]
    public void QueriesFollowScaledMirroredAndTurnedObjects()
    {
        using var run = new TestRun();
        // The negative x scale mirrors the content and with it the winding of the outline. The L
        // covers x -1 to 0 up to y 2 and x -2 to -1 up to y 1, so (-1.5, 1.5) falls into its
        // notch.
        var content = new SceneObject("Content") { LocalScale = new Vector3(-0.01f, 0.01f, 0.01f) };
        var corner = new SceneObject("Corner", content).Add<PolygonCollider>(made =>
            made.Points = [new(0, 0), new(0, 200), new(100, 200), new(100, 100), new(200, 100), new(200, 0)]);
        var sausage = new SceneObject("Sausage", content).Add<CapsuleCollider>(made => (made.Size, made.Layer) = (new(400, 100), 3));

        Assert.True(corner.Contains(new(-0.5f, 1.5f)) && corner.Contains(new(-1.5f, 0.5f)));
        Assert.False(corner.Contains(new(-1.5f, 1.5f)));
        // The capsule is 4 x 1 with round ends of radius 0.5 centred at x -1.5 and 1.5. This point
        // is about 0.64 from the right centre, so it is inside the bounding box but outside the
        // shape.
        Assert.False(sausage.Contains(new(1.95f, 0.45f)));
        Assert.Equal([corner, sausage], Physics.Overlap(new(0.1f, 0.2f), 0.2f).ToArray());
        Assert.Same(sausage, Physics.At(new(-0.2f, 0.2f), mask: 1 << 3));
        Assert.Same(sausage, Physics.Ray(new(5, 0.1f), new(-5, 0.1f)));
        // A ray whose ends are the same point works as a point test and must still find what lies
        // there.
        Assert.Same(corner, Physics.Ray(new(-0.5f, 1.5f), new(-0.5f, 1.5f)));
        Assert.Same(sausage, Physics.Ray(new(-1.5f, 0.2f), new(-1.5f, 0.2f), mask: 1 << 3));

        // Turned upright, the capsule reaches down to y -2. The queries follow the turn, and then
        // the switching off, with no frame in between.
        sausage.Owner.LocalAngle = 90;
        Assert.Same(sausage, Physics.At(new(0, -1.8f)));
        sausage.Enabled = false;
        Assert.Null(Physics.At(new(0, -1.8f)));
    }

    [Fact]
    public void AnOutlineLeftByACutWithNearlyStraightCornersStillCollides()
    {
        // A piece of a sliced pepper: its lower edge bends by a degree or so at each of four corners.
        using var run = new TestRun();
        var content = new SceneObject("Content") { LocalScale = new Vector3(0.01f) };
        var piece = new SceneObject("Piece", content).Add<PolygonCollider>(made => made.Points =
        [
            new(-20.288715f, -33.52112f), new(-0.8386078f, -88), new(6, -88), new(12.000008f, -87), new(16.00003f, -85.99999f),
            new(17.603233f, -85.58435f), new(-12.561325f, 62.066742f), new(-17.93164f, -4.36409f),
        ]);

        Assert.True(piece.Contains(new(0, -0.5f)) && piece.Contains(new(-0.1f, 0.2f)));
        // The right edge slants from x 17.6 at the bottom to -12.6 at the top and crosses y 0 near
        // x 0.12. A point 15 units to the right is therefore outside the outline, though inside
        // its bounding box.
        Assert.False(piece.Contains(new(0.15f, 0)));
    }

    [Fact]
    public void ContactsEnterStayAndExitWithoutAllocatingAndSurviveHiding()
    {
        using var run = new TestRun();
        var zone = new SceneObject("Zone");
        zone.Add<BoxCollider>(made => made.Size = new Vector2(4));
        var heard = zone.Add<Listener>();
        var spoon = new SceneObject("Spoon");
        spoon.Add<CircleCollider>(made => made.Radius = 0.5f);
        run.Seconds(0.5f);

        // The first half second brings the Enter and lets one-off allocations happen; from here
        // on, steps with a lasting contact must allocate nothing, even with the zone turned.
        var before = GC.GetAllocatedBytesForCurrentThread();
        zone.LocalAngle = 10;
        run.Seconds(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((1, 0), (heard.Enters, heard.Exits));
        // One second holds about 50 fixed steps of 0.02 s, and the one that brings Enter brings no
        // Stay.
        Assert.InRange(heard.Stays, 48, 50);

        spoon.Point = new Vector2(9, 0);
        run.Frames(3);
        (spoon.Point, heard.HidesGuests) = (Vector2.Zero, true);
        run.Frames(6);
        // Leaving gives the first Exit. On return the listener hides the spoon from inside Enter,
        // and that contact must still end with one Exit, not be lost or start over.
        Assert.Equal((2, 2), (heard.Enters, heard.Exits));
    }

    [Fact]
    public void OnlyADynamicBodyFallsAndTakesPushes()
    {
        using var run = new TestRun();
        var body = new SceneObject("Peel").Add<Body>(made => made.Kind = BodyKind.Kinematic);
        body.AddImpulse(Vector2.One);
        run.Seconds(1);
        Assert.Equal(Vector2.Zero, body.Owner.Point);

        body.Kind = BodyKind.Dynamic;
        body.AddImpulse(new Vector2(2, 0));
        run.Seconds(1);
        // Unit mass turns the impulse into 2 units a second, and gravity pulls the body 9.81 / 2 =
        // 4.905 down in 1 s. The impulse given while kinematic must be gone, or x would be 3. The
        // tolerance also rules out a simple Euler step, which is off by about 0.1 at 0.02 s.
        Assert.True(Vector2.Distance(new Vector2(2, -4.905f), body.Owner.Point) < 0.01f);
    }

    [Fact]
    public void QueriesFindEveryRunningColliderWhereItIsNowAlsoInAPause()
    {
        using var run = new TestRun();
        var content = new SceneObject("Content") { LocalScale = new Vector3(0.01f) };
        var plate = new SceneObject("Plate", content).Add<CircleCollider>(made => (made.Radius, made.IsTrigger) = (50, false));
        var pea = new SceneObject("Pea", content) { LocalPosition = new Vector3(52, 0, 0) }
            .Add<CircleCollider>(made => (made.Radius, made.Layer) = (5, 4));
        // The plate ends at x 0.5 and the pea spans 0.47 to 0.57, so a circle of 0.1 around 0.55
        // meets both, while the point 0.52 lies on the pea alone.
        var edge = new Vector2(0.55f, 0);

        Assert.Equal([plate, pea], Physics.Overlap(edge, 0.1f).ToArray());
        Assert.Equal([pea], Physics.Overlap(edge, 0.1f, mask: 1 << 4).ToArray());
        Assert.Same(pea, Physics.Ray(new(0.52f, 0), new(0.52f, 0), mask: 1 << 4));
        Assert.Null(Physics.Ray(new(0.52f, 0), new(0.52f, 0), mask: 1));
        Assert.Same(plate, Physics.Ray(new(0.2f, 0), new(0.2f, 0)));
        // Asking for what overlaps a collider leaves that collider itself out.
        Assert.Equal([plate], Physics.Overlap(pea).ToArray());
        Assert.Equal(new Rect(0.47f, -0.05f, 0.1f, 0.1f), Rounded(pea.Bounds));

        Clock.Scale = 0;
        // The move runs in real time, so it goes on while the clock stands still and no physics
        // step runs. The queries must find the pea at its new place and no longer at the old one.
        pea.Owner.MoveTo(new Vector3(3, 0, 0), 1).InRealTime();
        run.Seconds(0.5f);
        Assert.InRange(pea.Owner.Point.X, 1, 2.9f);
        Assert.Same(pea, Physics.At(pea.Owner.Point));
        Assert.Empty(Physics.Overlap(edge, 0.1f, mask: 1 << 4).ToArray());

        pea.Owner.Hide();
        Assert.Null(Physics.At(pea.Owner.Point));
    }

    [Fact]
    public void CollidersAddedInPlayAreCarriedIntoAZoneAndTouchNothingInAPause()
    {
        using var run = new TestRun();
        var zone = new SceneObject("Zone");
        zone.Add<BoxCollider>(made => (made.Size, made.IsTrigger) = (new Vector2(2), false));
        var heard = zone.Add<Listener>();
        // The board covers the zone from the start, but both are solid and neither has a body, so
        // this pair must raise no Enter.
        new SceneObject("Board").Add<BoxCollider>(made => (made.Size, made.IsTrigger) = (new Vector2(5), false));
        var peel = new SceneObject("Peel") { Point = new Vector2(-3, 0) };
        run.Frames();

        peel.Add<Body>(made => (made.Kind, made.Velocity) = (BodyKind.Kinematic, new Vector2(2, 0)));
        peel.Add<CircleCollider>(made => made.Radius = 0.25f);
        // The peel's front edge starts at -2.75 and moves 2 units a second towards the zone's edge
        // at -1. It needs 1.75 / 2 = 0.875 s, so there is no contact after 0.8 s and one after 1
        // s.
        run.Seconds(0.8f);
        Assert.Equal(0, heard.Enters);
        run.Seconds(0.2f);
        Assert.Equal((1, 0), (heard.Enters, heard.Exits));

        Clock.Scale = 0;
        // The peel is taken out of the zone during the pause, but its Exit waits until the clock
        // runs again.
        peel.Point = new Vector2(9, 0);
        run.Seconds(1);
        Assert.Equal((1, 0), (heard.Enters, heard.Exits));
        Clock.Scale = 1;
        run.Frames(2);
        Assert.Equal((1, 1), (heard.Enters, heard.Exits));
    }

    [Fact]
    public void AnInterfaceCellsColliderFitsItsRectangleInTheWorld()
    {
        using var run = new TestRun();
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var cell = new SceneObject("Cell", canvas.Owner);
        var area = cell.Add<UiRect>(made => made.Size = new Vector2(200, 100));
        // No size is given, so the collider takes that of the UiRect: 200 x 100 units are 2 x 1 in
        // the world. An offset of 1.4 is outside the half width of 1, and inside once the width is
        // 300 and the half width 1.5.
        cell.Add<BoxCollider>();
        run.Frames();

        Assert.Same(cell, Physics.At(cell.Point + new Vector2(0.9f, 0.4f))?.Owner);
        Assert.Null(Physics.At(cell.Point + new Vector2(1.4f, 0)));

        area.Size = new Vector2(300, 100);
        cell.Point += new Vector2(1, 1);
        run.Frames();
        Assert.Same(cell, Physics.At(cell.Point + new Vector2(1.4f, 0))?.Owner);
    }

    [Fact]
    public void ASpinImpulseTurnsAPlateByItsInertia()
    {
        using var run = new TestRun();
        var plate = new SceneObject("Plate");
        plate.Add<BoxCollider>(made => made.Size = Vector2.One);
        var body = plate.Add<Body>(made => (made.Mass, made.GravityScale) = (2, 0));

        // A square of side 1 and mass 2 has the inertia 2 x (1 + 1) / 12. Multiplying the wanted
        // speed by it gives the impulse for 90 degrees a second, so the plate turns 90 degrees in
        // 1 s.
        body.AddSpinImpulse(float.DegreesToRadians(90) * 2 * 2 / 12);
        run.Seconds(1);
        Assert.Equal(90, plate.Angle, 1);

        body.Kind = BodyKind.Kinematic;
        body.AddTorque(100);
        // A kinematic body ignores the torque but keeps the spin it had. Spin reads in degrees a
        // second, while the impulse was worked out in radians.
        Assert.Equal(90, body.Spin, 3);
    }

    /// <summary>
    /// Scaling by 0.01 leaves small float errors, so bounds are rounded to four decimals before an
    /// exact comparison.
    /// </summary>
    private static Rect Rounded(Rect rect) =>
        new(MathF.Round(rect.X, 4), MathF.Round(rect.Y, 4), MathF.Round(rect.Width, 4), MathF.Round(rect.Height, 4));

    private sealed class Listener : Component
    {
        public int Enters, Stays, Exits;
        public bool HidesGuests;

        protected override void OnContactEnter(Collider other)
        {
            Enters++;
            // With HidesGuests set, the other object is switched off in the middle of its own
            // Enter message, which is the case the contact test is after.
            other.Owner.SetActive(!HidesGuests);
        }

        protected override void OnContactStay(Collider other) => Stays++;

        protected override void OnContactExit(Collider other) => Exits++;
    }
}
