/*
 * Supplies the types that the template tests fill from YAML and wire signals to. Content sets a
 * Gadget's fields before OnCreate runs, and its methods append to Calls, so a test can read from
 * one list which overload ran, and in what order.
 */
namespace Yumvale.Tests.Content;

/// <summary>
/// Being a record, it compares by value, so tests need NotSame to tell two copies apart. Leaving
/// out the quantity gives 7.
/// </summary>
public sealed record Prize(DayOfWeek Day, int Quantity = 7);

/// <summary>A record that carries an event, as lists of count targets do.</summary>
public sealed class Milestone
{
    public int target;
    public Signal callBack = new();
}

/// <summary>A component with one field of each kind, which notes the calls that it gets.</summary>
public sealed class Gadget : Component
{
    public readonly List<string> Calls = [];
    public readonly Signal Done = new();
    public readonly Signal<float> Moved = new();
    public List<Signal> Stages = [];
    public List<SceneObject> Parts = [];
    public Prize[] Prizes = [];
    public List<Milestone> Milestones = [];
    public Dictionary<string, Vector2> Spots = [];
    public Gadget? Friend;
    public Template? Spawn;
    public Prize? Shared;
    public Color Paint;
    /// <summary>
    /// Nothing in the class assigns this; content fills it although it is private.
    /// </summary>
    private int secret;

    public float Speed { get; set; } = 1;

    public int Secret => secret;

    public void Ping() => Calls.Add("ping");

    public void Take(int value) => Calls.Add($"int {value}");

    /// <summary>
    /// Ten times the value keeps the noted text whole: 0.5 becomes "float 5".
    /// </summary>
    public void Take(float value) => Calls.Add($"float {value * 10}");

    public void Take(string value) => Calls.Add($"text {value}");

    public void Take(SceneObject value) => Calls.Add($"object {value.Name}");

    public void Take(Gadget value) => Calls.Add($"component on {value.Owner.Name}");

    public void Take(bool value) => Calls.Add($"flag {value}");

    public void Take(DayOfWeek value) => Calls.Add($"day {value}");

    public void Take(Sprite value) => Calls.Add($"picture {value.Name}");

    /// <summary>
    /// Not public, so content that wires a signal to it gets an unknown operation error.
    /// </summary>
    internal void Hidden() => Calls.Add("hidden");

    protected override void OnCreate() => Calls.Add($"created at speed {Speed}");
}
