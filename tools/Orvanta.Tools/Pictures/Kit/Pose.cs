/*
 * Holds the stances that figures are drawn in, as joint positions in centimetres with the floor at
 * 0 and heights negative. The figure drawing reads the arms on a pen already lowered by Drop, but
 * the legs from the floor, adding Drop only to the hip. A new stance therefore keeps its ankles
 * near -5 whatever its Drop.
 */
using System.Numerics;

namespace Orvanta.Tools;

/// <summary>Where an elbow and its hand are, or a knee and its ankle, on a figure that faces right.</summary>
internal readonly record struct Limb(float JointX, float JointY, float EndX, float EndY)
{
    public Vector2 Joint => new(JointX, JointY);
    public Vector2 End => new(EndX, EndY);
}

/// <summary>Arms are placed as on a standing figure; <see cref="Drop"/> lowers them with the body.</summary>
internal sealed record Pose(Limb BackArm, Limb FrontArm)
{
    /// <summary>
    /// Must stay above the stances that use it: static fields are initialised in textual order, so
    /// moved below them it would still be all zeros when they copy it.
    /// </summary>
    private static readonly Limb Hanging = new(-23, -114, -21, -89);

    public static readonly Pose Rest = new(Hanging, new(22, -114, 22, -89));
    public static readonly Pose Talk = new(Hanging, new(26, -116, 48, -127));
    public static readonly Pose Shake = new(Hanging, new(27, -117, 50, -109));
    public static readonly Pose Orate = new(new(-29, -117, -48, -127), new(39, -133, 53, -156));
    public static readonly Pose Point = new(Hanging, new(42, -139, 66, -146));
    public static readonly Pose Hold = new(Hanging, new(25, -114, 9, -121));
    public static readonly Pose Listen = new(new(-21, -114, 4, -108), new(24, -115, 14, -109));
    public static readonly Pose Ponder = new(new(-21, -114, 12, -112), new(23, -117, 10, -146));
    public static readonly Pose HandsUp = new(new(-37, -139, -35, -166), new(38, -139, 38, -166));
    public static readonly Pose Walk = new(new(-24, -115, -29, -90), new(21, -114, 32, -93))
    {
        BackLeg = new(-10, -47, -26, -8),
        FrontLeg = new(15, -48, 22, -5),
    };
    public static readonly Pose Run = new(new(-39, -125, -33, -101), new(30, -119, 52, -134))
    {
        BackLeg = new(-14, -47, -52, -34),
        FrontLeg = new(36, -64, 28, -22),
        Lean = 11,
    };

    public Limb BackLeg { get; init; } = new(-8, -46, -10, -5);
    public Limb FrontLeg { get; init; } = new(9, -46, 10, -5);
    public float Drop { get; init; }
    public float Lean { get; init; }

    /// <summary>
    /// Arms and lean carry over. The hip falls to -88 + 38 = -50, level with knees at -50 and -53,
    /// so the thighs run forward.
    /// </summary>
    public Pose Seated => this with { Drop = 38, BackLeg = new(27, -50, 24, -5), FrontLeg = new(41, -53, 44, -6) };
}
