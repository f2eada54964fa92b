namespace KUVLibsSDK;

/// <summary>An array of floats as one JSON object, for exchanging the thresholds.</summary>
public class FloatArrayWrapper
{
    public float[] items = [];
}
