/// <summary>Holds a picture and a name for content; it has no behaviour of its own.</summary>
public class LoadingCache : Component
{
    public Picture? levelIcon;
    public Label? levelNameTxt;
}
