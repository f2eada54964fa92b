namespace Yumvale.Engine;

/// <summary>What each draft became in one instance of a template.</summary>
/// <param name="outer">For a template written in place, the instance that it was written in.</param>
internal sealed class Instantiation(Instantiation? outer)
{
    private readonly Dictionary<object, Entity> made = [];

    public void Add(object draft, Entity entity) => made.Add(draft, entity);

    public Entity? Find(object draft) => made.GetValueOrDefault(draft) ?? outer?.Find(draft);
}
