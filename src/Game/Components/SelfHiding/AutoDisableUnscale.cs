/// <summary>As <see cref="AutoDisable"/>, counting unscaled time, so also during a pause.</summary>
public class AutoDisableUnscale : AutoDisable
{
    protected override bool Unscaled => true;
}
