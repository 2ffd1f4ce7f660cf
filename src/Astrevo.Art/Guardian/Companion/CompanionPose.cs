namespace Astrevo.Art;

public enum CompanionEyeShape { Open, HappyArcs }

public enum CompanionMouthShape { OpenSmile, SoftSmile, BeamingSmile, Frown, ConfidentSmile, Wonder }

public enum CompanionArm { Down, Wave, Chin, Clasp, Chest, Finger, Cast }

/// <summary>Face of one pose. Brow lifts are in head units (up is positive); lid drop narrows the eyes.</summary>
public readonly record struct CompanionExpression(
    CompanionEyeShape Eyes,
    CompanionMouthShape Mouth,
    float BrowInnerLift,
    float BrowOuterLift,
    float LidDrop,
    float Blush,
    bool Glistening);

/// <summary>One pose: a face, what each arm does (left and right as the viewer sees them) and the head tilt in degrees.</summary>
public readonly record struct CompanionPose(CompanionExpression Face, CompanionArm LeftArm, CompanionArm RightArm, float HeadTilt)
{
    public static readonly CompanionPose Greeting = new(
        new(CompanionEyeShape.Open, CompanionMouthShape.OpenSmile, 1.5f, 1f, 0f, 0.45f, false),
        CompanionArm.Wave, CompanionArm.Down, 3f);

    public static readonly CompanionPose Listening = new(
        new(CompanionEyeShape.Open, CompanionMouthShape.SoftSmile, 2.5f, 1.5f, 0f, 0.35f, false),
        CompanionArm.Down, CompanionArm.Chin, -7f);

    public static readonly CompanionPose Delighted = new(
        new(CompanionEyeShape.HappyArcs, CompanionMouthShape.BeamingSmile, 2f, 1.5f, 0f, 0.9f, false),
        CompanionArm.Clasp, CompanionArm.Clasp, 4f);

    public static readonly CompanionPose Sympathetic = new(
        new(CompanionEyeShape.Open, CompanionMouthShape.Frown, 5f, -2.5f, 1.5f, 0.4f, true),
        CompanionArm.Chest, CompanionArm.Chest, -3f);

    public static readonly CompanionPose Announcing = new(
        new(CompanionEyeShape.Open, CompanionMouthShape.ConfidentSmile, -1.5f, 1.5f, 2.5f, 0.4f, false),
        CompanionArm.Down, CompanionArm.Finger, 2f);

    public static readonly CompanionPose Casting = new(
        new(CompanionEyeShape.Open, CompanionMouthShape.Wonder, 1f, 0.5f, 0f, 0.5f, false),
        CompanionArm.Cast, CompanionArm.Cast, 0f);
}
