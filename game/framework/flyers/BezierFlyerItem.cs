using Tavrel.GameFramework;

namespace Korvath;

/// <summary>A flying icon that takes one curve, bent to the left or to the right.</summary>
public sealed class BezierFlyerItem : FlyerItem
{
    protected override Func<float, Vector3> StartFlying()
    {
        Vector3 start = GetCurrentPosition(), lead = (destination - start) / 4;
        var bend = Vector3.Cross(lead.Normalized, Dice.Fraction() < .5f ? Vector3.UnitZ : -Vector3.UnitZ) * range;
        return time =>
        {
            float eased = Ease.QuadInOut(time);
            OnDeltaChange(eased);
            return CommonUtils.GetBezierPoints(start, start + lead + bend, destination - lead + bend, destination, eased);
        };
    }
}
