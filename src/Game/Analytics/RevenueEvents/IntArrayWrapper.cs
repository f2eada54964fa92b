namespace KUVLibsSDK;

/// <summary>An array of whole numbers as one JSON object, for exchanging the counts.</summary>
public class IntArrayWrapper
{
    public int[] items = [];
}
