namespace Yumvale.SoundGenerator;

/// <summary>The generator's randomness. It is seeded by a sound's name, so changing one recipe changes no other file.</summary>
internal static class Dice
{
    private static uint state = 1;

    public static void Seed(string name)
    {
        state = 2166136261;
        foreach (char letter in name)
        {
            state = (state ^ letter) * 16777619;
        }

        state |= 1;
    }

    public static double Between(double low, double high)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return low + (high - low) * (state / 4294967296.0);
    }

    public static T Pick<T>(params T[] choices) => choices[(int)Between(0, choices.Length)];
}
