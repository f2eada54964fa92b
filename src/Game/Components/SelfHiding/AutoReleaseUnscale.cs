/// <summary>As <see cref="AutoRelease"/>, counting unscaled time, so also during a pause.</summary>
public class AutoReleaseUnscale : AutoRelease
{
    protected override bool Unscaled => true;
}
