/*
 * Reads an object's switch and pose from its draft once, in the constructor, so that Create can
 * make scene objects from them repeatedly.
 */
namespace Yumvale.Engine;

/// <summary>An object's own values: its pose and its switch.</summary>
internal sealed class ObjectPlan
{
    private Vector3 position;
    private Vector3 angles;
    private Vector3 scale = Vector3.One;

    public ObjectPlan(ObjectDraft draft, ContentReport report)
    {
        Draft = draft;
        Read("active", node => Active = node.As<bool>());
        Read("at", node => position = Words.ReadVector(node, missing: 0));
        // A single word turns about z: 90 gives (0, 0, 90).
        Read("rotate", node =>
            angles = node is WordNode ? new Vector3(0, 0, node.As<float>()) : Words.ReadVector(node, missing: 0));
        // An axis left out counts as 1, where 0 would flatten the object.
        Read("scale", node => scale = Words.ReadVector(node, missing: 1));

        // Runs each key under the report on its own, so a bad value leaves its default and the
        // other keys are still read.
        void Read(string key, Action<ContentNode> read)
        {
            if (draft[key] is { } node)
            {
                report.Try(() => read(node));
            }
        }
    }

    public ObjectDraft Draft { get; }

    public bool Active { get; private set; } = true;

    public Vector3 Angles => angles;

    public SceneObject Create(SceneObject? parent, bool active) =>
        new(Draft.Name, parent, active) { LocalPosition = position, LocalAngles = angles, LocalScale = scale };
}
