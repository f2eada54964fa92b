namespace Pancove.Scripts.VekDev;

// Hops around the hive, and the flights to a rally point or home.
public partial class BeeAnimList
{
    public void RallyAllTo(SceneObject? target)
    {
        if (target is null)
        {
            Log.Warning("[BeeAnimList] RallyAllTo: target = null");
            return;
        }

        foreach (var bee in bees)
        {
            if (!bee.Exists())
                continue;

            var angle = Rng.Range(0, MathF.Tau);
            var spot = target.Position + (new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * rallySpread);
            FlyTo(bee, spot with { Z = bee.Position.Z }, rallySpeed * 3, rallyEase);
        }
    }

    public void RallyAllToDefault() => RallyAllTo(rallyDefaultTarget);

    public void ReturnAllToInitial()
    {
        foreach (var bee in bees)
        {
            if (bee.Exists())
                FlyTo(bee, initialPos.TryGetValue(bee, out var home) ? home : bee.Position, returnSpeed * 2, returnEase);
        }
    }

    /// <summary>One straight flight, after which the bee stays, buzzing.</summary>
    private void FlyTo(SceneObject bee, Vector3 end, float speed, Ease ease)
    {
        Tweens.Kill(bee);
        StartBuzz(bee);
        var flight = FlightOf(bee);
        Face(bee, flight, end.X - bee.Position.X);
        var seconds = MathF.Max(0.05f, Vector3.Distance(bee.Position, end) / MathF.Max(0.01f, speed));
        flight.move.Start(end, seconds, ease);
        flight.Stage = BeeStage.Flying;
    }

    /// <summary>To a random point of the ring by way of a bent midpoint; a rest of real time and the next hop follow.</summary>
    private void Hop(SceneObject bee, BeeFlight flight)
    {
        flight.Stage = BeeStage.None;
        if (!bee.Exists() || !hive.Exists())
            return;

        var from = bee.Position;
        var low = MathF.Max(0, MathF.Min(radiusRange.X, radiusRange.Y));
        var radius = Rng.Range(low, MathF.Max(radiusRange.X, radiusRange.Y));
        var angle = Rng.Range(0, MathF.Tau);
        var end = hive.Position + (new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius);
        end.Z = from.Z;

        var step = new Vector2(end.X - from.X, end.Y - from.Y);
        var distance = step.Length();
        var side = distance > 0.001f ? new Vector2(-step.Y, step.X) / distance : RandomDirection();
        var share = Rng.Range(0.35f, 0.65f);
        var bend = Math.Clamp(distance * 0.25f, 0.1f, 2.5f) * curveJitter;
        var offset = Rng.Range(-bend, bend);
        var middle = new Vector3(new Vector2(from.X, from.Y) + (step * share) + (side * offset), from.Z);

        var speed = MathF.Max(0.01f, Draw(speedRange));
        var first = MathF.Max(0.05f, Vector3.Distance(middle, from) / speed);
        Face(bee, flight, middle.X - from.X);
        flight.move.Start(middle, first, moveEase);
        (flight.Stage, flight.end, flight.secondLeg) = (BeeStage.FirstLeg, end, MathF.Max(0.05f, Vector3.Distance(end, middle) / speed));
    }

    /// <summary>
    /// One frame of the bee's flight. As with a tween, a stage that ends starts the next, which moves from the next frame on,
    /// and in a pause not even a stage of no length ends.
    /// </summary>
    private void Fly(SceneObject bee, BeeFlight flight)
    {
        var delta = Clock.Delta;
        if (delta > 0 && flight.turn.IsRunning)
        {
            var angles = bee.Angles;
            flight.turn.Step(ref angles, delta);
            bee.Angles = angles;
        }

        switch (flight.Stage)
        {
            case BeeStage.Starting when delta > 0 && (flight.wait -= delta) <= 1e-5f:
                Hop(bee, flight);
                break;
            case BeeStage.FirstLeg when Arrives(bee, flight, delta):
                Face(bee, flight, flight.end.X - bee.Position.X);
                flight.move.Start(flight.end, flight.secondLeg, moveEase);
                flight.Stage = BeeStage.SecondLeg;
                break;
            case BeeStage.SecondLeg when Arrives(bee, flight, delta):
                (flight.Stage, flight.wait) = (BeeStage.Resting, Draw(pauseRange));
                break;
            case BeeStage.Resting when Clock.RealDelta > 0 && (flight.wait -= Clock.RealDelta) <= 1e-5f:
                Hop(bee, flight);
                break;
            case BeeStage.Flying when Arrives(bee, flight, delta):
                flight.Stage = BeeStage.None;
                break;
        }
    }

    /// <summary>Moves the bee on along its leg or flight; true once it is there.</summary>
    private static bool Arrives(SceneObject bee, BeeFlight flight, float delta)
    {
        if (delta <= 0)
            return false;

        var position = bee.Position;
        var arrived = flight.move.Step(ref position, delta);
        bee.Position = position;
        return arrived;
    }

    /// <summary>A point of the unit disc made a unit vector; the centre itself stays as it is.</summary>
    private static Vector2 RandomDirection()
    {
        var point = Rng.InUnitCircle;
        return point == Vector2.Zero ? point : Vector2.Normalize(point);
    }
}
