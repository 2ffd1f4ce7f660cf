/*
 * Checks the scene that GuardianScene builds around the Anime component, as it stands right after
 * loading. Each test that needs the scene loads a fresh one through GuardianTestData and reads
 * Anime's public fields, so the tests share no scene state and click nothing. Two tests also
 * resize the window after loading and measure again. The private helpers turn the object tree into
 * comparable numbers: Layer gives the drawing order of a root canvas, CanvasPosition and the edge
 * helpers work in canvas units, and ScreenBox works in pixels.
 */
using System.Numerics;
using System.Reflection;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine.Tests;

public sealed class GuardianSceneTests
{
    // Components that sit on a carrier object named by its own field.
    private static readonly Dictionary<string, string> Carriers = new()
    {
        ["Anime_Text"] = "Anime_Text_G",
        ["Neko_Text"] = "Neko_Text_G",
        ["Logo_Image"] = "Logo_Image_G",
        ["Otziv_Up_T"] = "Otziv_Up",
        ["Otziv_Down_T"] = "Otziv_Down",
        ["Otziv_Otmena_T"] = "Otziv_Otmena",
    };

    [Fact]
    public void Every_reference_is_filled_and_named_after_its_field()
    {
        var anime = GuardianTestData.Loaded().Anime();

        // Reflection picks up public instance fields, so one added to Anime later is checked
        // without touching this test.
        foreach (var field in typeof(Anime).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // There is no default case: a number or flag such as pos_y or Etap_1 passes unchecked,
            // while a null fails whatever the field's type.
            switch (field.GetValue(anime))
            {
                case SceneObject node:
                    Assert.Equal(field.Name, node.Name);
                    break;
                case Component component:
                    // A field missing from Carriers must sit on an object with its own name,
                    // whereas Anime_Text must sit on Anime_Text_G.
                    Assert.Equal(Carriers.GetValueOrDefault(field.Name, field.Name), component.Owner.Name);
                    break;
                case null:
                    Assert.Fail($"{field.Name} is not filled");
                    break;
            }
        }
    }

    [Fact]
    public void The_scene_opens_with_the_intro_on_top_and_every_box_and_button_hidden()
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();
        var boxes = anime.Boxes();

        // ShownSelf is the object's own flag. A button inside a hidden box must be hidden itself
        // as well, or it would appear together with its box.
        Assert.All(boxes, box => Assert.False(box.ShownSelf, box.Name));
        Assert.All(DialogueButtons(anime), button => Assert.False(button.ShownSelf, button.Name));
        Assert.False(anime.Input_Field_G.ShownSelf);
        Assert.False(anime.Otziv_Okno.ShownSelf);
        // This panel is switched on from the start and stays invisible only because its picture
        // and text have alpha 0, as the next two checks require.
        Assert.True(anime.Fon_Pred_G.ShownSelf);
        Assert.Equal(0f, anime.Fon_Pred.Color.A);
        Assert.Equal(0f, anime.Text_Pred.Color.A);
        Assert.Equal(new[] { 1 }, anime.ShownPoses());
        Assert.True(anime.Canvas_Logo_G.ShownSelf);
        Assert.Contains(anime.Canvas_Logo_G, harness.Scene.Canvases);
        // A higher canvas index is drawn later, so the intro must come after the canvas that holds
        // the first pose.
        Assert.True(Layer(harness, anime.Canvas_Logo_G) > Layer(harness, anime.Position_1), "the intro must hide the companion");
        // pos_y must equal the first box's resting height, because the layout test below measures
        // the reach of the boxes from it.
        Assert.Equal(anime.Ramka_Start_Ne_Zahodili.LocalPosition.Y, anime.pos_y);
        Assert.Equal((1, 1f, true), (anime.non, anime.Alpha_For_Logo, anime.Etap_1));
    }

    [Fact]
    public void Boxes_contain_their_buttons_and_the_exit_stands_outside_every_box()
    {
        var anime = GuardianTestData.Loaded().Anime();
        var contained = new (SceneObject Box, SceneObject[] Inside)[]
        {
            (anime.Ramka_Start_Ne_Zahodili, new[] { anime.Ramka_Start_Ne_Zahodili_Button }),
            (anime.Ramka_Start_Ne_Zahodili_Vopros, new[] { anime.Ramka_Start_Ne_Zahodili_Vopros_Button, anime.Input_Field_G, anime.Name_InputField.Owner }),
            (anime.Ramka_Start_Ne_Zahodili_Imya, new[] { anime.Ramka_Start_Zahod_Button_Yes, anime.Ramka_Start_Zahod_Button_No }),
            (anime.Ramka_Start_Zahod, new[] { anime.Ramka_Start_Zahod_Button_Yes2, anime.Ramka_Start_Zahod_Button_No2 }),
            (anime.Ramka_Nastroy, new[] { anime.Ramka_Nastroy_Button_Yes, anime.Ramka_Nastroy_Button_No }),
            (anime.Ramka_Nastroy_2, new[] { anime.Ramka_Nastroy_2_Button }),
            (anime.Ramka_Predskazanie_1, new[] { anime.Ramka_Predskazanie_1_Button }),
            (anime.Ramka_Poka_1, new[] { anime.Ramka_Poka_1_Button }),
            (anime.Ramka_Poka_2, new[] { anime.Ramka_Poka_2_Button }),
            (anime.Fon_Pred_G, new[] { anime.Pred_Finish_Button }),
        };

        foreach (var (box, inside) in contained)
        {
            // Being inside counts at any depth, so a button may sit in a group within its box.
            Assert.All(inside, node => Assert.True(IsInside(node, box), $"{node.Name} is not inside {box.Name}"));
        }
        // A child of a box would vanish when the box is hidden, so the exit must have none of them
        // as an ancestor. Fon_Pred_G is appended because Boxes() does not contain it.
        Assert.All(anime.Boxes().Append(anime.Fon_Pred_G), box => Assert.False(IsInside(anime.Exit_Button, box)));
    }

    [Fact]
    public void Name_field_takes_24_characters_and_shows_its_placeholder_while_empty()
    {
        var anime = GuardianTestData.Loaded().Anime();

        Assert.Equal(24, anime.Name_InputField.CharacterLimit);
        // Same compares references: the input field must write into the very label and placeholder
        // objects that Anime holds, not into lookalikes.
        Assert.Same(anime.Name_Field, anime.Name_InputField.TextLabel);
        Assert.Same(anime.Input_Field_Placeholder, anime.Name_InputField.Placeholder);
        Assert.True(anime.Input_Field_Placeholder.Owner.ShownSelf);
        Assert.NotNull(anime.Name_InputField.Submitted);
    }

    [Fact]
    public void Layout_keeps_the_companion_above_the_highest_box_and_nothing_overlaps_inside_a_box()
    {
        var anime = GuardianTestData.Loaded().Anime();
        var poses = anime.Poses();
        // Takes the lowest point over the six poses. From each bottom edge it subtracts the
        // animator's amplitude and 1.25% of the pose's height, so a pose 800 high needs 10 units
        // more than its amplitude.
        float lowestFoot = poses.Min(p => Bottom(p) - p.Require<Animator>().Amplitude - p.Size.Y * 0.0125f);
        // Y grows upwards. The first candidate is a box of Ramka_Start_Zahod's height centred 200
        // above pos_y, the second the top of Fon_Pred_G, and the higher one counts.
        float highestBox = Math.Max(anime.pos_y + 200 + anime.Ramka_Start_Zahod.Size.Y / 2, Top(anime.Fon_Pred_G));

        Assert.True(lowestFoot > highestBox, $"companion's feet at {lowestFoot}, boxes reach {highestBox}");
        foreach (var box in anime.Boxes())
        {
            // Only direct children are compared with each other; whatever is nested deeper belongs
            // to its own parent.
            AssertApart(box.Children.ToArray());
        }
        AssertApart(anime.Text_Pred.Owner, anime.Pred_Finish_Button);
        AssertApart(anime.Otziv_Up, anime.Otziv_Down, anime.Otziv_Okno_Stars, anime.Otziv_Okno_Close);
        // Otziv_Okno_Close appears in both groups, but Otziv_Up and Otziv_Down are not compared
        // with Otziv_Otmena or Otziv_Okno_Ok here.
        AssertApart(anime.Otziv_Otmena, anime.Otziv_Okno_Ok, anime.Otziv_Okno_Close);
        AssertApart(anime.Otziv_Okno_Stars.Children.ToArray());
        AssertApart(anime.Ramka_Start_Ne_Zahodili, anime.Exit_Button);
    }

    [Fact]
    public void Every_label_is_readable_and_every_object_stays_on_the_reference_screen()
    {
        var harness = GuardianTestData.Loaded();

        foreach (var canvas in harness.Scene.Canvases)
        {
            // Skip(1) drops the canvas itself, which comes first in the sequence.
            foreach (var node in canvas.SelfAndDescendants().Skip(1))
            {
                if (node.Get<TextLabel>() is { } label)
                {
                    Assert.InRange(label.FontSize, 40f, 72f);
                }
                if (node.Get<ParticleEmitter>() is not null)
                {
                    // Leaves are born above the top edge and fall in.
                    continue;
                }
                var centre = CanvasPosition(node);
                // The reference screen is 1080 by 1920 with its origin in the centre, so edges may
                // reach 540 and 960 plus half a unit for rounding. A node 1080 wide passes at X 0
                // and fails at X 1, where its edge is at 541.
                Assert.True(MathF.Abs(centre.X) + node.Size.X / 2 <= 540.5f && MathF.Abs(centre.Y) + node.Size.Y / 2 <= 960.5f, $"{node.Name} leaves the screen");
            }
        }
    }

    /// <summary>
    /// Codes without a column of their own fall back: "ja" and "Error" to English, "be" to Russian.
    /// </summary>
    [Theory]
    [InlineData("en", "Guardian")]
    [InlineData("ja", "Guardian")]
    [InlineData("Error", "Guardian")]
    [InlineData("ru", "Хранитель")]
    [InlineData("be", "Хранитель")]
    [InlineData("pt", "Guardião")]
    [InlineData("es", "Guardián")]
    [InlineData("fr", "Gardien")]
    [InlineData("de", "Hüter")]
    [InlineData("it", "Guardiano")]
    public void The_intro_titles_are_lettered_in_the_companions_language(string code, string second)
    {
        var anime = GuardianTestData.Loaded(code: code).Anime();

        // The first title is the same word in each language and only the second is translated.
        // SpriteName builds both expected names, so the test checks which words were chosen, not
        // how a sprite name is spelled.
        Assert.Equal(GuardianTitles.SpriteName(1, "ASTREVO"), anime.Anime_Text.Sprite);
        Assert.Equal(GuardianTitles.SpriteName(2, second), anime.Neko_Text.Sprite);
    }

    [Fact]
    public void Every_column_has_both_intro_titles()
    {
        // Walks the list of columns itself, so a language added without titles fails here instead
        // of showing an empty intro.
        foreach (var column in Languages.All)
        {
            var titles = GuardianTitles.For(column);
            Assert.False(string.IsNullOrWhiteSpace(titles.First) || string.IsNullOrWhiteSpace(titles.Second), $"{column} lacks a title");
        }
    }

    [Fact]
    public void Leaves_fall_over_the_intro_and_the_companion_but_behind_every_box_and_the_rating_window()
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();
        int leaves = Layer(harness, anime.Leaf_Fall_1.Owner);

        Assert.Equal(leaves, Layer(harness, anime.Leaf_Fall_2.Owner));
        Assert.Equal(leaves, Layer(harness, anime.Leaf_Fall_3.Owner));
        // The comparisons are strict: sharing a canvas with the leaves is not enough, as the order
        // within one canvas is not examined.
        Assert.True(leaves > Layer(harness, anime.Canvas_Logo_G) && leaves > Layer(harness, anime.Position_6));
        Assert.All(anime.Boxes().Concat(DialogueButtons(anime)).Append(anime.Fon_Pred_G).Append(anime.Otziv_Okno),
            node => Assert.True(Layer(harness, node) > leaves, $"{node.Name} lies under the leaves"));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 800)]
    [InlineData(1080, 2400)]
    public void Full_screen_layers_cover_a_window_of_any_shape_and_leaves_are_born_across_its_width(int width, int height)
    {
        var harness = GuardianTestData.Loaded();
        var anime = harness.Anime();
        // The resize comes after loading, so the layers must refit themselves; a size computed
        // once at load would leave gaps in the wider shapes.
        harness.Scene.Resize(width, height);

        foreach (var cover in new[] { anime.Logo_Background.Owner, harness.Object("Otziv_Shade") })
        {
            var (min, max) = ScreenBox(cover);
            // Screen pixels start at 0, so the box must reach from 0 to the full width and height,
            // give or take half a pixel. Reaching beyond the window is allowed.
            Assert.True(min.X <= 0.5f && min.Y <= 0.5f && max.X >= width - 0.5f && max.Y >= height - 0.5f,
                $"{cover.Name} covers ({min.X:F0}, {min.Y:F0}) to ({max.X:F0}, {max.Y:F0}) of a {width}x{height} window");
        }
        foreach (var leaves in new[] { anime.Leaf_Fall_1, anime.Leaf_Fall_2, anime.Leaf_Fall_3 })
        {
            var carrier = leaves.Owner;
            // The parent's scale converts canvas units to pixels, and the two checks below depend
            // on it.
            float factor = carrier.Parent!.WorldScale.X;
            // Leaves must start at the top edge or up to 150 canvas units above it. With a factor
            // of 0.5 and a height of 960 that is 960 to 1035 pixels.
            Assert.InRange(carrier.WorldPosition.Y, height, height + 150 * factor);
            // SpawnExtent.X is measured from the centre to one side, so it is compared with half
            // the width and doubled in the message.
            Assert.True(leaves.Settings.SpawnExtent.X * factor >= width / 2f, $"{carrier.Name} spawns across {leaves.Settings.SpawnExtent.X * factor * 2:F0} of {width} pixels");
        }
    }

    [Fact]
    public void The_garden_covers_the_view_and_is_refitted_when_the_screen_changes()
    {
        var harness = GuardianTestData.Loaded();
        var garden = harness.Object("Garden").Require<SpriteRenderer>();

        // The view is 10 units high and as wide as the window's shape makes it: 10 * 1080 / 1920 =
        // 5.625.
        Assert.Equal(new Vector2(10f * 1080 / 1920, 10f), garden.BoundsSize);
        harness.Scene.Resize(1200, 800);
        // At 1200 by 800 the same height gives 10 * 1.5 = 15, so the width must have been computed
        // anew.
        Assert.Equal(15f, garden.BoundsSize.X, 4);
        Assert.Equal(10f, garden.BoundsSize.Y, 4);
    }

    /// <summary>
    /// Maintained by hand: a new dialogue button is covered by the opening-state and leaves tests
    /// only once it is listed here.
    /// </summary>
    private static SceneObject[] DialogueButtons(Anime a) => new[]
    {
        a.Ramka_Start_Ne_Zahodili_Button, a.Ramka_Start_Ne_Zahodili_Vopros_Button, a.Ramka_Start_Zahod_Button_Yes, a.Ramka_Start_Zahod_Button_No,
        a.Ramka_Start_Zahod_Button_Yes2, a.Ramka_Start_Zahod_Button_No2, a.Ramka_Nastroy_Button_Yes, a.Ramka_Nastroy_Button_No,
        a.Ramka_Nastroy_2_Button, a.Ramka_Predskazanie_1_Button, a.Ramka_Poka_1_Button, a.Ramka_Poka_2_Button,
        a.Pred_Finish_Button, a.Exit_Button,
    };

    private static bool IsInside(SceneObject node, SceneObject box)
    {
        // The walk starts at the parent, so a node does not count as being inside itself.
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n == box)
            {
                return true;
            }
        }
        return false;
    }

    private static int Layer(SceneHarness harness, SceneObject node)
    {
        var root = node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        // IndexOf gives -1 when the root is not one of the scene's canvases, which would rank the
        // object below them all.
        return harness.Scene.Canvases.ToList().IndexOf(root);
    }

    // The object's box in screen pixels, from its canvas's own transform.
    private static (Vector2 Min, Vector2 Max) ScreenBox(SceneObject node)
    {
        var centre = node.WorldPosition;
        // Half the size in pixels around the centre, which holds for an unrotated object whose
        // position is its middle.
        var half = new Vector2(node.Size.X * node.WorldScale.X, node.Size.Y * node.WorldScale.Y) / 2f;
        return (new Vector2(centre.X, centre.Y) - half, new Vector2(centre.X, centre.Y) + half);
    }

    /// <summary>
    /// Adds local positions up to, but not including, the root canvas, so the result does not
    /// depend on the window size. A node at (0, 100) in a box at (0, -300) gives (0, -200). Scales
    /// of the parents are ignored.
    /// </summary>
    private static Vector2 CanvasPosition(SceneObject node)
    {
        var sum = Vector2.Zero;
        for (var n = node; n.Parent is not null; n = n.Parent)
        {
            sum += new Vector2(n.LocalPosition.X, n.LocalPosition.Y);
        }
        return sum;
    }

    private static float Bottom(SceneObject node) => CanvasPosition(node).Y - node.Size.Y / 2;

    private static float Top(SceneObject node) => CanvasPosition(node).Y + node.Size.Y / 2;

    private static void AssertApart(params SceneObject[] nodes)
    {
        for (int i = 0; i < nodes.Length; i++)
        {
            // Starting at i + 1 compares each pair once. A list of one node, or none, passes.
            for (int j = i + 1; j < nodes.Length; j++)
            {
                var a = CanvasPosition(nodes[i]);
                var b = CanvasPosition(nodes[j]);
                // Boxes overlap only if they are too close on both axes. The half unit lets
                // touching edges pass: two nodes 100 wide overlap in X below a centre distance of
                // 99.5.
                bool overlap = MathF.Abs(a.X - b.X) < (nodes[i].Size.X + nodes[j].Size.X) / 2 - 0.5f
                    && MathF.Abs(a.Y - b.Y) < (nodes[i].Size.Y + nodes[j].Size.Y) / 2 - 0.5f;
                Assert.False(overlap, $"{nodes[i].Name} overlaps {nodes[j].Name}");
            }
        }
    }
}
