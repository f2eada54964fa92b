/// <summary>The hint popup: one page per hint, the last one current.</summary>
public class PopupHint : Component
{
    /// <summary>With two or more hints only the previous-page button shows; with fewer, neither does.</summary>
    public void SetUp(List<Hint> hints)
    {
        // UNBUILT
    }
}
