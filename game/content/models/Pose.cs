namespace Korvath.Content;

/// <summary>A movement of one part of a figure, over a clip's progress from 0 to 1.</summary>
public delegate Pose Motion(float p);

/// <summary>How far a part of a figure is from its rest. Angles are in degrees.</summary>
/// <param name="Tip">Its top bows forward.</param>
/// <param name="Twist">About its upright.</param>
/// <param name="Roll">Its +x side goes up.</param>
/// <param name="Squash">The share by which it is lower and stouter; below zero, taller and thinner.</param>
/// <param name="Fold">The share by which it is narrower alone, as a pair of wings on the downstroke.</param>
public readonly record struct Pose(float Side = 0, float Rise = 0, float Ahead = 0, float Tip = 0, float Twist = 0,
    float Roll = 0, float Squash = 0, float Fold = 0, float Shrink = 0)
{
    public void Apply(Node node, Vector3 pivot = default)
    {
        float girth = 1 + Squash * .7f;
        node.LocalPosition = pivot + new Vector3(Side, Rise, Ahead);
        node.LocalRotation = Tip == 0 && Twist == 0 && Roll == 0 ? Quaternion.Identity : Turn.Degrees(Tip, Twist, Roll);
        node.LocalScale = new Vector3(girth * (1 - Fold), 1 - Squash, girth) * Math.Max(1 - Shrink, .01f);
    }
}
