/// <summary>Where the older MAX manager puts the medium rectangle.</summary>
public enum MRECPosition
{
    center = 0,
    bot = 1,
}
