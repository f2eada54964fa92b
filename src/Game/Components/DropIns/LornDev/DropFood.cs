namespace Pancove.Scripts.LornDev;

/// <summary>The group drop that runs at each enabling and reuses the pieces' elements.</summary>
public class DropFood : global::DropFood
{
    protected override void OnStart() { }

    protected override void OnEnable() => SetUp();

    protected override DropFoodElement ElementOf(SceneObject piece) => piece.GetOrAdd<DropFoodElement>();
}
