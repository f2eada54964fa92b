/// <summary>Counts the rocks and the wood gathered, and writes each count over its target ("2/3", "1/4") in its row of texts.</summary>
public sealed class UpdateCount : Component
{
    public int rockCount;

    public int woodCount;

    public List<Label?> rockText = [];

    public List<Label?> woodText = [];

    /// <summary>The count has no upper bound: a fourth rock reads "4/3".</summary>
    public void UpdateRock() => Write(rockText, ++rockCount, 3);

    public void UpdateWood() => Write(woodText, ++woodCount, 4);

    private static void Write(List<Label?> texts, int count, int target)
    {
        var text = $"{count}/{target}";
        foreach (var label in texts)
        {
            if (label != null)
                label.Text = text;
        }
    }
}
