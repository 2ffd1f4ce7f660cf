using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>Builds the Sphere scene: a stage of curtains before a crystal sphere under the night sky.</summary>
public static class SphereScene
{
    // Full-screen sprites have a 9:16 native box ten world units wide. The curtains open by three times their
    // fitted x scale, so their narrower native box makes them open by three eighths of the view, leaving the
    // middle three quarters free for the prediction.
    private const float BackdropWidth = 10f;
    private const float BackdropHeight = 17.777779f;
    private const float CurtainWidth = 8f;

    // The orb rests in the cradle of its stand, whose foot stands on the altar's lit spot; the group grows about
    // the orb's centre, towards the scale the controller grows it to.
    private const float ViewHalfHeight = 5f;
    private const float SphereHeight = -1.73f;
    private const float StandHeight = -0.87f;
    private const float StandWidth = 1.8f;
    private const float StandBoxHeight = 0.6f;
    private const float GrownScale = 5f;

    /// <summary>
    /// Where the foot of the orb's stand (the bottom of its box) stands, as a fraction of the view's height from its
    /// top: the table, fitted to the view's height, lights that spot.
    /// </summary>
    public const float StandFootFromTop = 0.5f - (SphereHeight + StandHeight - StandBoxHeight / 2f) / (2f * ViewHalfHeight);

    public static Story Build(Scene scene)
    {
        var world = scene.World;
        var story = scene.World.Child("Story").Add(new Story());
        scene.Camera.OrthographicSize = ViewHalfHeight;

        // The table is painted into the sky's picture: the two are fitted alike and never move apart. The table's
        // object keeps its box, where the orb's stand stands, and draws nothing itself.
        story.Space = world.Sprite("Space", "sphere/stage", 0, 0, BackdropWidth, BackdropHeight);
        story.Stol = world.Sprite("Stol", SpriteRenderer.Nothing, 0, 0, BackdropWidth, BackdropHeight);
        story.All = world.Child("All", 0, SphereHeight);
        Grows(story.All.Sprite("Orb_Stand", "sphere/orb-stand", 0, StandHeight, StandWidth, StandBoxHeight));
        Grows(story.All.Sprite("Orb", "sphere/orb", 0, 0, 2.4f, 2.4f)).OnClick(story.TaskOnClick);
        // The cradle's bowl and front lip hold the orb from in front.
        Grows(story.All.Sprite("Orb_Cradle", "sphere/orb-cradle", 0, StandHeight, StandWidth, StandBoxHeight));
        story.PaSy = world.Child("PaSy", 0, SphereHeight);
        story.PaSy.Add(new ParticleEmitter(Sparkles));
        story.Space2 = world.Sprite("Space2", "sphere/nebula", 0, 0, BackdropWidth, BackdropHeight);
        story.Space2.Require<SpriteRenderer>().Color = Color.WhiteWithAlpha(0);
        story.PaSy2 = world.Child("PaSy2", 0, 0.4f);
        story.PaSy2.Add(new ParticleEmitter(Burst));
        story.Story1 = world.Sprite("Story1", "sphere/curtain-left", 0, 0, CurtainWidth, BackdropHeight);
        story.Story2 = world.Sprite("Story2", "sphere/curtain-right", 0, 0, CurtainWidth, BackdropHeight);
        // The frosted veil fades out once, at the first touch.
        story.Blur = world.Sprite("Blur", "sphere/frost", 0, 0, BackdropWidth, BackdropHeight).ShownOnce();
        story.Cam = scene.Camera;

        var canvas = scene.AddCanvas("Canvas", composedWide: true);
        story.LOGO_X = canvas.Child("LOGO_X", 0, 700, 980, 200);
        story.LOGO = story.LOGO_X.Label(86);
        story.LOGO.Serif = true;
        story.LOGO.Bold = true;
        story.LOGO_X.Picture("Title_Flourish", "sphere/title-flourish", 0, -95, 620, 124);

        story.Logo = canvas.Picture("Logo", "sphere/emblem", 0, 120, 460, 460);
        var tapObject = story.Logo.Child("tap", 0, -400, 900, 120);
        story.tap = tapObject.Label(58);

        story.tap_two = canvas.Child("tap_two", 0, -690, 900, 110).Hidden();
        story.tap_two_text = story.tap_two.Label(54);

        // Between the title's flourish and the exit button, each box tall enough for its longest text in every column.
        story.DATE = canvas.Child("DATE", 0, 238, 780, 230).Label(44, alpha: 0);
        story.Predsk = canvas.Child("Predsk", 0, -117, 780, 435);
        story.create = story.Predsk.Label(66, alpha: 0);
        story.create.Bold = true;
        story.TOMORROW = canvas.Child("TOMORROW", 0, -430, 780, 150).Label(42, alpha: 0);
        story.Exit_Butt = canvas.Picture("Exit_Butt", "sphere/exit", 0, -620, 160, 160, alpha: 0).OnClick(story.TaskOnExit);

        // Wide, the lines and the button stand in a column over the middle of the stage, near half the screen's width,
        // under the title, which keeps its height at every size as the start first set it; the emblem and its hint
        // are drawn in a little towards the middle.
        WideComposition.Of(scene, canvas)
            .Place(story.Logo, 0, -20, new Vector2(380, 380))
            .Place(story.tap_two, 0, -350)
            .Place(story.DATE.Owner, 0, 120, new Vector2(900, 130))
            .Place(story.Predsk, 0, -80, new Vector2(1000, 270))
            .Place(story.TOMORROW.Owner, 0, -285, new Vector2(900, 130))
            .Place(story.Exit_Butt, 0, -440)
            .Then(_ => Story.PlaceTitle(story.LOGO_X, scene.ScreenHeight));

        story.Owner.Add(new ResultLabels(story.DATE, story.create));

        story.audio2 = story.Owner.Add(new AudioSource("touch", 0.9f));
        story.audio3 = story.Owner.Add(new AudioSource("chime", 1.6f));
        scene.Resized += () => Refit(story);
        return story;
    }

    private static SceneObject Grows(SceneObject node)
    {
        node.Require<SpriteRenderer>().LargestScale = GrownScale;
        return node;
    }

    // The controller fits the backgrounds once, at start; a window resized later keeps them covering it.
    private static void Refit(Story story)
    {
        foreach (var background in new[] { story.Space, story.Space2, story.Stol, story.Blur })
        {
            FullScreen.ResizeSpriteToScreen(background, story.Cam, 1, 1);
        }
        foreach (var curtain in new[] { story.Story1, story.Story2 })
        {
            float share = curtain.LocalScale.X == 0 ? 0 : curtain.WorldPosition.X / curtain.LocalScale.X;
            FullScreen.ResizeSpriteToScreen(curtain, story.Cam, 1, 1);
            curtain.WorldPosition = new Vector3(share * curtain.LocalScale.X, curtain.WorldPosition.Y, curtain.WorldPosition.Z);
        }
    }

    private static readonly ParticleSettings Sparkles = new()
    {
        Sprite = "sphere/sparkle",
        MaxParticles = 90,
        Rate = 26f,
        LifetimeMin = 1.6f,
        LifetimeMax = 3.2f,
        SpeedMin = 0.15f,
        SpeedMax = 0.5f,
        SizeMin = 0.12f,
        SizeMax = 0.3f,
        SpawnExtent = new Vector2(1.5f, 1.3f),
        Direction = 90f,
        Spread = 70f,
        Sway = 0.25f,
        SpinMax = 60f,
        Tint = new Color(1f, 0.93f, 0.75f, 1f),
    };

    private static readonly ParticleSettings Burst = new()
    {
        Sprite = "sphere/burst",
        MaxParticles = 120,
        Rate = 34f,
        Burst = 40,
        Looping = false,
        Duration = 2.5f,
        LifetimeMin = 1.8f,
        LifetimeMax = 3.6f,
        SpeedMin = 0.3f,
        SpeedMax = 1.4f,
        SizeMin = 0.06f,
        SizeMax = 0.18f,
        SpawnExtent = new Vector2(2.6f, 0.4f),
        Direction = 90f,
        Spread = 180f,
        Gravity = new Vector2(0, 0.12f),
        Tint = new Color(1f, 0.88f, 0.62f, 1f),
    };
}
