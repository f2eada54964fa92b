namespace Yumvale.Tests;

public class PhysicsTests
{
    [Fact]
    public void QueriesFollowScaledMirroredAndTurnedObjects()
    {
        using var run = new TestRun();
        var content = new SceneObject("Content") { LocalScale = new Vector3(-0.01f, 0.01f, 0.01f) };
        var corner = new SceneObject("Corner", content).Add<PolygonCollider>(made =>
            made.Points = [new(0, 0), new(0, 200), new(100, 200), new(100, 100), new(200, 100), new(200, 0)]);
        var sausage = new SceneObject("Sausage", content).Add<CapsuleCollider>(made => (made.Size, made.Layer) = (new(400, 100), 3));

        Assert.True(corner.Contains(new(-0.5f, 1.5f)) && corner.Contains(new(-1.5f, 0.5f)));
        Assert.False(corner.Contains(new(-1.5f, 1.5f)));
        Assert.False(sausage.Contains(new(1.95f, 0.45f)));
        Assert.Equal([corner, sausage], Physics.Overlap(new(0.1f, 0.2f), 0.2f).ToArray());
        Assert.Same(sausage, Physics.At(new(-0.2f, 0.2f), mask: 1 << 3));
        Assert.Same(sausage, Physics.Ray(new(5, 0.1f), new(-5, 0.1f)));

        sausage.Owner.LocalAngle = 90;
        Assert.Same(sausage, Physics.At(new(0, -1.8f)));
        sausage.Enabled = false;
        Assert.Null(Physics.At(new(0, -1.8f)));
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

        var before = GC.GetAllocatedBytesForCurrentThread();
        zone.LocalAngle = 10;
        run.Seconds(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((1, 0), (heard.Enters, heard.Exits));
        Assert.InRange(heard.Stays, 48, 50);

        spoon.Point = new Vector2(9, 0);
        run.Frames(3);
        (spoon.Point, heard.HidesGuests) = (Vector2.Zero, true);
        run.Frames(6);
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
        Assert.True(Vector2.Distance(new Vector2(2, -4.905f), body.Owner.Point) < 0.01f);
    }

    private sealed class Listener : Component
    {
        public int Enters, Stays, Exits;
        public bool HidesGuests;

        protected override void OnContactEnter(Collider other)
        {
            Enters++;
            other.Owner.SetActive(!HidesGuests);
        }

        protected override void OnContactStay(Collider other) => Stays++;

        protected override void OnContactExit(Collider other) => Exits++;
    }
}
