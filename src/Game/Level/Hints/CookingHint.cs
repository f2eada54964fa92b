/// <summary>On a level template: the picture hints of its recipe, handed to the hint controller when it starts.</summary>
public sealed class CookingHint : Component
{
    public List<Hint> listHint = [];

    public void RegisterHint() => HintController.Current?.RegisterHint(listHint);

    protected override void OnStart() => RegisterHint();
}
