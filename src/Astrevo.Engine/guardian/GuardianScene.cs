using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>
/// Builds the Guardian scene: a companion in a twilight garden, the intro over him, falling leaves over both, and
/// the dialogue boxes and rating window in front of everything, so no leaf crosses their text or buttons.
/// </summary>
public static class GuardianScene
{
    // The resting height of the boxes; the sliding boxes rise 200 above it, which still clears the companion's feet.
    private const float RestY = -440f;
    private const float RaisedY = RestY + 200f;
    private const float BoxWidth = 960f;
    private const float BoxHeight = 500f;
    private const float DialogueFont = 50f;
    private const float ButtonFont = 44f;
    private const int NameLimit = 24;
    /// <summary>
    /// InputLabel also takes this off the label's width, so only the left edge of the hint moves.
    /// </summary>
    private const float CaretRoom = 28f;

    public static Anime Build(Scene scene, AppSettings settings)
    {
        var world = scene.World;
        var anime = world.Child("Anime").Add(new Anime(settings));
        anime.pos_y = RestY;

        // The garden is painted for the window's shape, so fitting it to the view stretches nothing.
        var garden = world.Sprite("Garden", "guardian/garden", 0, 0, 10f * 9f / 16f, 10f);
        FullScreen.ResizeSpriteToScreen(garden, scene.Camera, 1, 1);
        scene.Resized += () => FullScreen.ResizeSpriteToScreen(garden, scene.Camera, 1, 1);

        var companionCanvas = scene.AddCanvas("Canvas_Companion", composedWide: true);
        BuildPoses(companionCanvas, anime);
        BuildIntro(scene, scene.AddCanvas("Canvas_Logo_G"), anime);
        BuildLeaves(scene, scene.AddCanvas("Canvas_Leaves"), anime);

        // In front of the intro: none of its boxes is shown before the intro ends.
        var canvas = scene.AddCanvas("Canvas", composedWide: true);
        BuildPredictionPanel(canvas, anime);
        BuildGreetingBoxes(canvas, anime);
        BuildNameQuestion(canvas, anime);
        BuildMoodBoxes(canvas, anime);
        BuildClosingBoxes(canvas, anime);
        anime.Exit_Button = canvas.Picture("Exit_Button", "guardian/exit", 0, -800, 150, 150).OnClick(anime.Exit).Hidden();

        GuardianComposition.Attach(scene, anime, companionCanvas, canvas);

        BuildRatingWindow(scene, scene.AddCanvas("Canvas_Rating", composedWide: true), anime);
        // The rating window asks for an answer before anything else: the exit button and the Back key wait behind it.
        scene.AddCapture(new ModalLayer(anime.Otziv_Okno, anime.Star_Close));
        return anime;
    }

    /// <summary>
    /// All six pictures share one place and size, so a change of pose is a matter of which one is
    /// shown. The loop's i + 1 names both object and sprite, and the assignments after it keep the
    /// same numbers: poses[0] is Position_1 and companion-1.
    /// </summary>
    private static void BuildPoses(SceneObject canvas, Anime anime)
    {
        var poses = new SceneObject[6];
        for (int i = 0; i < poses.Length; i++)
        {
            poses[i] = canvas.Picture($"Position_{i + 1}", $"guardian/companion-{i + 1}", 0, 480, 660, 880).Hidden();
            poses[i].Add(new Animator(i * 0.4f) { Amplitude = 8f });
        }
        anime.Position_1 = poses[0];
        anime.Position_2 = poses[1];
        anime.Position_3 = poses[2];
        anime.Position_4 = poses[3];
        anime.Position_5 = poses[4];
        anime.Position_6 = poses[5];
    }

    private static void BuildPredictionPanel(SceneObject canvas, Anime anime)
    {
        anime.Fon_Pred_G = canvas.Child("Fon_Pred_G", 0, -470, 960, 820);
        var backing = anime.Fon_Pred_G.Picture("Fon_Pred_Backing", "guardian/prediction-panel", 0, 0, 960, 820, alpha: 0).Require<Image>();
        anime.Fon_Pred = anime.Fon_Pred_G.Picture("Fon_Pred", "guardian/prediction-panel", 0, 0, 960, 820, alpha: 0).Require<Image>();
        // The reveal brings the panel in to seven tenths.
        anime.Fon_Pred_G.Add(new PanelBacking(anime.Fon_Pred, backing, canvas.Require<ScreenCanvas>(), 0.7f));
        anime.Text_Pred = anime.Fon_Pred_G.Child("Text_Pred", 0, 50, 800, 520).Label(52, alpha: 0);
        anime.Fon_Pred_G.Add(new ResultLabels(null, anime.Text_Pred));
        anime.Pred_Finish_Button = anime.Fon_Pred_G.Picture("Pred_Finish_Button", "guardian/continue", 0, -300, 120, 120)
            .OnClick(anime.Poka_1).Hidden();
    }

    /// <summary>
    /// The first box has a single continue button, the other two a row of answers. Both rows call
    /// the same pair, Go on the left and Sbros on the right, so a change to either method affects
    /// both boxes.
    /// </summary>
    private static void BuildGreetingBoxes(SceneObject canvas, Anime anime)
    {
        anime.Ramka_Start_Ne_Zahodili = Box(canvas, "Ramka_Start_Ne_Zahodili", RestY);
        anime.Ramka_Start_Ne_Zahodili_Text = ContinueBoxText(anime.Ramka_Start_Ne_Zahodili, "Ramka_Start_Ne_Zahodili_Text");
        anime.Ramka_Start_Ne_Zahodili_Button = ContinueButton(anime.Ramka_Start_Ne_Zahodili, "Ramka_Start_Ne_Zahodili_Button", anime.Ne_Zahodili_1);

        anime.Ramka_Start_Ne_Zahodili_Imya = Box(canvas, "Ramka_Start_Ne_Zahodili_Imya", RestY);
        anime.Ramka_Start_Ne_Zahodili_Imya_Text = AnswerBoxText(anime.Ramka_Start_Ne_Zahodili_Imya, "Ramka_Start_Ne_Zahodili_Imya_Text");
        anime.Ramka_Start_Zahod_Button_Yes = AnswerButton(anime.Ramka_Start_Ne_Zahodili_Imya, "Ramka_Start_Zahod_Button_Yes", -1,
            "Ramka_Start_Zahod_Button_Yes_Text", anime.Go, out anime.Ramka_Start_Zahod_Button_Yes_Text);
        anime.Ramka_Start_Zahod_Button_No = AnswerButton(anime.Ramka_Start_Ne_Zahodili_Imya, "Ramka_Start_Zahod_Button_No", 1,
            "Ramka_Start_Zahod_Button_No_Text", anime.Sbros, out anime.Ramka_Start_Zahod_Button_No_Text);

        anime.Ramka_Start_Zahod = Box(canvas, "Ramka_Start_Zahod", RestY);
        anime.Ramka_Start_Zahod_Text = AnswerBoxText(anime.Ramka_Start_Zahod, "Ramka_Start_Zahod_Text");
        anime.Ramka_Start_Zahod_Button_Yes2 = AnswerButton(anime.Ramka_Start_Zahod, "Ramka_Start_Zahod_Button_Yes2", -1,
            "Ramka_Start_Zahod_Button_Yes_Text2", anime.Go, out anime.Ramka_Start_Zahod_Button_Yes_Text2);
        anime.Ramka_Start_Zahod_Button_No2 = AnswerButton(anime.Ramka_Start_Zahod, "Ramka_Start_Zahod_Button_No2", 1,
            "Ramka_Start_Zahod_Button_No_Text2", anime.Sbros, out anime.Ramka_Start_Zahod_Button_No_Text2);
    }

    private static void BuildNameQuestion(SceneObject canvas, Anime anime)
    {
        var box = anime.Ramka_Start_Ne_Zahodili_Vopros = Box(canvas, "Ramka_Start_Ne_Zahodili_Vopros", RestY);
        anime.Ramka_Start_Ne_Zahodili_Vopros_Text = box.Child("Ramka_Start_Ne_Zahodili_Vopros_Text", 0, 112, 760, 130).Label(54);

        // The field spans -450 to 310 across the box and the continue button, centred at 390,
        // spans 330 to 450. That leaves 20 between them on the shared row, so neither can grow
        // without moving the other.
        anime.Input_Field_G = box.Child("Input_Field_G", -70, -70, 760, 120).Hidden();
        // The tinted picture is the field's rim and glow; its light face lies over it untinted, so a refused name
        // shows as a red-rimmed field whose text stays readable.
        anime.Input_Field = anime.Input_Field_G.Picture("Input_Field", "guardian/input-field", 0, 0, 760, 120).Require<Image>();
        anime.Input_Field_G.Picture("Input_Field_Face", "guardian/input-face", 0, 0, 760, 120);
        var field = anime.Input_Field_G.Child("Name_InputField", 0, 0, 760, 120);
        anime.Name_Field = InputLabel(field, "Name_Field", new Color(0.2f, 0.1f, 0.32f, 1f), 0f);
        // The hint starts a little in, leaving the caret its own place at the start of the empty field.
        anime.Input_Field_Placeholder = InputLabel(field, "Input_Field_Placeholder", new Color(0.36f, 0.3f, 0.46f, 1f), CaretRoom);
        // TextInput is given both labels, the typed name and the hint, so they have to be built
        // first.
        anime.Name_InputField = field.Add(new TextInput(anime.Name_Field, anime.Input_Field_Placeholder, NameLimit));
        // Submitting from the field does what the continue button does, but only while that button
        // is visible together with its parents. A submit that arrives before the button is
        // revealed, or after its box is hidden, is ignored. The button field is read at submit
        // time, so assigning it further down is early enough.
        anime.Name_InputField.Submitted = () =>
        {
            if (anime.Ramka_Start_Ne_Zahodili_Vopros_Button.ShownInHierarchy)
            {
                anime.Ne_Zahodili_2();
            }
        };

        anime.Ramka_Start_Ne_Zahodili_Vopros_Button = box.Picture("Ramka_Start_Ne_Zahodili_Vopros_Button", "guardian/continue", 390, -70, 120, 120)
            .OnClick(anime.Ne_Zahodili_2).Hidden();
    }

    /// <summary>
    /// The two answers go to different handlers, Horosho and Ploho, but the reply box has a single
    /// button, so both ways meet again at Predskazanie_1.
    /// </summary>
    private static void BuildMoodBoxes(SceneObject canvas, Anime anime)
    {
        // The question sits where the greeting boxes end their slide, so the answer rows line up.
        anime.Ramka_Nastroy = Box(canvas, "Ramka_Nastroy", RaisedY);
        anime.Ramka_Nastroy_Text = AnswerBoxText(anime.Ramka_Nastroy, "Ramka_Nastroy_Text");
        anime.Ramka_Nastroy_Button_Yes = AnswerButton(anime.Ramka_Nastroy, "Ramka_Nastroy_Button_Yes", -1,
            "Ramka_Nastroy_Button_Yes_Text", anime.Horosho, out anime.Ramka_Nastroy_Button_Yes_Text);
        anime.Ramka_Nastroy_Button_No = AnswerButton(anime.Ramka_Nastroy, "Ramka_Nastroy_Button_No", 1,
            "Ramka_Nastroy_Button_No_Text", anime.Ploho, out anime.Ramka_Nastroy_Button_No_Text);

        // The reply starts where the question stood and settles down to the resting height.
        anime.Ramka_Nastroy_2 = Box(canvas, "Ramka_Nastroy_2", RaisedY);
        anime.Ramka_Nastroy_2_Text = ContinueBoxText(anime.Ramka_Nastroy_2, "Ramka_Nastroy_2_Text");
        anime.Ramka_Nastroy_2_Button = ContinueButton(anime.Ramka_Nastroy_2, "Ramka_Nastroy_2_Button", anime.Predskazanie_1);
    }

    /// <summary>
    /// The buttons chain the steps: this first box leads to Predskazanie_2, then Poka_1 leads to
    /// Poka_2 and Poka_2 to Poka_3. The last two boxes have no button, so no click inside them
    /// moves the dialogue on.
    /// </summary>
    private static void BuildClosingBoxes(SceneObject canvas, Anime anime)
    {
        anime.Ramka_Predskazanie_1 = Box(canvas, "Ramka_Predskazanie_1", RestY);
        anime.Ramka_Predskazanie_1_Text = ContinueBoxText(anime.Ramka_Predskazanie_1, "Ramka_Predskazanie_1_Text");
        anime.Ramka_Predskazanie_1_Button = ContinueButton(anime.Ramka_Predskazanie_1, "Ramka_Predskazanie_1_Button", anime.Predskazanie_2);

        anime.Ramka_Poka_1 = Box(canvas, "Ramka_Poka_1", RestY);
        anime.Ramka_Poka_1_Text = ContinueBoxText(anime.Ramka_Poka_1, "Ramka_Poka_1_Text");
        anime.Ramka_Poka_1_Button = ContinueButton(anime.Ramka_Poka_1, "Ramka_Poka_1_Button", anime.Poka_2);

        anime.Ramka_Poka_2 = Box(canvas, "Ramka_Poka_2", RestY);
        anime.Ramka_Poka_2_Text = ContinueBoxText(anime.Ramka_Poka_2, "Ramka_Poka_2_Text");
        anime.Ramka_Poka_2_Button = ContinueButton(anime.Ramka_Poka_2, "Ramka_Poka_2_Button", anime.Poka_3);

        anime.Ramka_Poka_3 = Box(canvas, "Ramka_Poka_3", RestY);
        anime.Ramka_Poka_3_Text = AnswerBoxText(anime.Ramka_Poka_3, "Ramka_Poka_3_Text");

        anime.Ramka_Zavtra = Box(canvas, "Ramka_Zavtra", RestY);
        anime.Ramka_Zavtra_Text = AnswerBoxText(anime.Ramka_Zavtra, "Ramka_Zavtra_Text");
    }

    private static void BuildRatingWindow(Scene scene, SceneObject canvas, Anime anime)
    {
        const float windowY = 60f;
        var window = anime.Otziv_Okno = canvas.Child("Otziv_Okno", 0, windowY, 920, 760).Hidden();
        var shade = window.Picture("Otziv_Shade", "guardian/logo-bg", 0, -windowY, 1080, 1920, alpha: 0.6f).CoveringScreen(scene);
        // Wide, the window stands in the middle of the screen, its shade still covering all of it.
        WideComposition.Of(scene, canvas).Place(window, 0, 0).Then(_ => shade.LocalPosition = new Vector3(0, -window.LocalPosition.Y, 0));
        window.Picture("Otziv_Panel", "guardian/rating-window", 0, 0, 920, 760);

        anime.Otziv_Up = window.Child("Otziv_Up", 0, 200, 660, 200);
        var up = anime.Otziv_Up.Label(60);
        up.Bold = true;
        up.Serif = true;
        anime.Otziv_Down = window.Child("Otziv_Down", 0, 45, 780, 90);
        anime.Otziv_Down.Label(46);
        anime.Otziv_Otmena = window.Child("Otziv_Otmena", 0, 140, 800, 200).Hidden();
        anime.Otziv_Otmena.Label(56).Bold = true;

        anime.Otziv_Okno_Stars = window.Child("Otziv_Okno_Stars", 0, -90, 760, 130);
        for (int stars = 1; stars <= 5; stars++)
        {
            Action rate = stars <= 3 ? anime.Star1_3 : anime.Star4_5;
            anime.Otziv_Okno_Stars.Picture($"Star_{stars}", "guardian/star", (stars - 3) * 150f, 0, 120, 120).OnClick(rate);
        }

        anime.Otziv_Okno_Close = window.Picture("Otziv_Okno_Close", "guardian/close", 395, 315, 96, 96).OnClick(anime.Star_Close);
        anime.Otziv_Okno_Ok = window.Picture("Otziv_Okno_Ok", "guardian/ok", 0, -200, 300, 110).OnClick(anime.Star_Close).Hidden();
        anime.Otziv_Okno_Ok.Child("Ok_Label", 0, 0, 260, 90).Label(ButtonFont).Text = "OK";
    }

    private static void BuildIntro(Scene scene, SceneObject layer, Anime anime)
    {
        anime.Canvas_Logo_G = layer;
        anime.Logo_Background = layer.Picture("Logo_Background", "guardian/logo-bg", 0, 0, 1080, 1920).CoveringScreen(scene).Require<Image>();
        anime.Logo_Image_G = layer.Picture("Logo_Image_G", "guardian/logo", 0, 0, 520, 520);
        anime.Logo_Image = anime.Logo_Image_G.Require<Image>();
        // Lettered in English until start-up has chosen the column.
        var titles = GuardianTitles.For(AppLanguage.English);
        anime.Anime_Text_G = layer.Picture("Anime_Text_G", GuardianTitles.SpriteName(1, titles.First), 0, 110, 720, 160, alpha: 0);
        anime.Anime_Text = anime.Anime_Text_G.Require<Image>();
        anime.Neko_Text_G = layer.Picture("Neko_Text_G", GuardianTitles.SpriteName(2, titles.Second), 0, -110, 720, 160, alpha: 0);
        anime.Neko_Text = anime.Neko_Text_G.Require<Image>();
        layer.Add(new IntroTitles(anime));
    }

    // Born just above the window's top edge and across its whole width, whatever its shape.
    private static void BuildLeaves(Scene scene, SceneObject layer, Anime anime)
    {
        var carriers = new[] { layer.Child("Leaf_Fall_1"), layer.Child("Leaf_Fall_2"), layer.Child("Leaf_Fall_3") };
        anime.Leaf_Fall_1 = carriers[0].Add(new ParticleEmitter(GentleLeaves));
        anime.Leaf_Fall_2 = carriers[1].Add(new ParticleEmitter(SwayingLeaves));
        anime.Leaf_Fall_3 = carriers[2].Add(new ParticleEmitter(SpinningLeaves));
        void PlaceAtTop()
        {
            float factor = layer.Require<ScreenCanvas>().ScaleFactor;
            // Converts the window height to canvas units and halves it, as the canvas origin is
            // its centre: 1920 at factor 1 gives 960, which puts the carriers at 1010, 1030 and
            // 1050. A factor of zero would make the division infinite, so the reference height
            // stands in for it.
            float top = factor > 0 ? scene.ScreenHeight / factor / 2f : ScreenCanvas.ReferenceHeight / 2f;
            for (int i = 0; i < carriers.Length; i++)
            {
                carriers[i].LocalPosition = new Vector3(0, top + 50 + 20 * i, 0);
            }
        }
        PlaceAtTop();
        scene.Resized += PlaceAtTop;
    }

    /// <summary>
    /// Showing a box does not show its buttons, which are hidden on their own; the controller can
    /// therefore let the text appear before an answer is possible.
    /// </summary>
    private static SceneObject Box(SceneObject canvas, string name, float y) =>
        canvas.Picture(name, "guardian/dialog-box", 0, y, BoxWidth, BoxHeight).Hidden();

    // The text stays inside the inner gold line and clear of the corner ornaments; single-button boxes also keep
    // their lower-right corner free for the round continue button.
    private static TextLabel ContinueBoxText(SceneObject box, string name) => box.Child(name, 0, 40, 760, 340).Label(DialogueFont);

    private static SceneObject ContinueButton(SceneObject box, string name, Action handler) =>
        box.Picture(name, "guardian/continue", 390, -190, 120, 120).OnClick(handler).Hidden();

    // Boxes with no button inside, two-button boxes among them (their answers sit in a row under the box), give the
    // text all the room inside the inner line.
    private static TextLabel AnswerBoxText(SceneObject box, string name) => box.Child(name, 0, 0, 760, 400).Label(DialogueFont);

    private static SceneObject AnswerButton(SceneObject box, string name, int side, string labelName, Action handler, out TextLabel label)
    {
        var button = box.Picture(name, "guardian/button", side * 240f, -320, 440, 120).OnClick(handler).Hidden();
        label = button.Child(labelName, 0, 0, 400, 100).Label(ButtonFont);
        label.Bold = true;
        return button;
    }

    /// <summary>
    /// Shifting the centre by half the indent while narrowing the label by all of it keeps the
    /// right edge at 350: an indent of 28 gives a centre of 14, a width of 672 and a left edge of
    /// -322. The shadow is made fully transparent.
    /// </summary>
    private static TextLabel InputLabel(SceneObject field, string name, Color color, float indent)
    {
        var label = field.Child(name, indent / 2f, 0, 700 - indent, 100).Label(46, alignment: TextAlignment.MiddleLeft);
        label.Color = color;
        label.ShadowColor = new Color(0, 0, 0, 0);
        return label;
    }

    // Leaves are born across the width of a landscape window; a portrait one sees the middle of the fall.
    private const float LeafSpan = 2000f;
    /// <summary>
    /// Scales the rates with the span, so the fall stays equally dense when LeafSpan changes: 2000
    /// / 560 is about 3.57, which turns 3.2 into a Rate of about 11.4.
    /// </summary>
    private const float LeafDensity = LeafSpan / 560f;

    /// <summary>
    /// Base for the two variants below, so it must stay above them: static fields are initialised
    /// in the order they are written, and a variant placed earlier would copy from null.
    /// MaxParticles has to cover Rate times LifetimeMax, here about 11.4 * 15 = 171 of 180, so
    /// raise it along with either.
    /// </summary>
    private static readonly ParticleSettings GentleLeaves = new()
    {
        Sprite = "guardian/leaf",
        MaxParticles = 180,
        Rate = 3.2f * LeafDensity,
        LifetimeMin = 11f,
        LifetimeMax = 15f,
        SpeedMin = 120f,
        SpeedMax = 170f,
        SizeMin = 44f,
        SizeMax = 64f,
        SpawnExtent = new Vector2(LeafSpan, 20f),
        Direction = 270f,
        Spread = 12f,
        Sway = 30f,
        SpinMax = 40f,
    };

    /// <summary>
    /// Sprite, MaxParticles, SpawnExtent and Direction come from GentleLeaves, so changing them
    /// there changes this fall too. The lower rate allows the longer life under the same cap: about
    /// 9.3 * 18 = 167.
    /// </summary>
    private static readonly ParticleSettings SwayingLeaves = GentleLeaves with
    {
        Rate = 2.6f * LeafDensity,
        SpeedMin = 95f,
        SpeedMax = 140f,
        SizeMin = 36f,
        SizeMax = 56f,
        Spread = 20f,
        Sway = 90f,
        SpinMax = 70f,
        LifetimeMin = 13f,
        LifetimeMax = 18f,
        Tint = new Color(1f, 0.88f, 0.7f, 1f),
    };

    /// <summary>
    /// Takes the same shared values from GentleLeaves. The negative y of Gravity points down and
    /// adds to the fall.
    /// </summary>
    private static readonly ParticleSettings SpinningLeaves = GentleLeaves with
    {
        Rate = 2.2f * LeafDensity,
        SpeedMin = 150f,
        SpeedMax = 210f,
        SizeMin = 40f,
        SizeMax = 70f,
        Spread = 16f,
        Sway = 45f,
        SpinMax = 220f,
        LifetimeMin = 9f,
        LifetimeMax = 12f,
        Gravity = new Vector2(0f, -8f),
        Tint = new Color(1f, 0.78f, 0.68f, 1f),
    };
}
