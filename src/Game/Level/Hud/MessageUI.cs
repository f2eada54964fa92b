/// <summary>One toast. Its template animates it and hands it back to the pool.</summary>
public sealed class MessageUI : Component
{
    public Label? msgTxt;

    public void SetUp(string text) => msgTxt?.Text = text;
}
