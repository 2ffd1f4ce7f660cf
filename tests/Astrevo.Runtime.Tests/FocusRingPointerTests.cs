/*
 * Puts the focus ring on a button with Tab, lets the pointer do one thing, and checks two frames
 * later whether the ring is still there. Each case sets the scene's input before the Step that
 * reads it. The Step before Tab already runs with the pointer at rest, or absent, so that a later
 * position has something to differ from.
 */
using System.Numerics;
using Astrevo.Runtime.Components;
using Astrevo.TestDoubles;

namespace Astrevo.Runtime.Tests;

/// <summary>The ring shows while the keyboard is used and goes as soon as the mouse is.</summary>
public sealed class FocusRingPointerTests
{
    /// <summary>
    /// Away from both buttons, whose boxes span x 440 to 640, so a click here can end the ring
    /// without pressing a button.
    /// </summary>
    private static readonly Vector2 Rest = new(40, 40);

    public enum Pointer
    {
        StaysStill,
        ComesIntoTheWindow,
        MovesOnePixel,
        MovesAcross,
        ClicksWhereItRests,
    }

    [Theory]
    [InlineData(Pointer.StaysStill, "First")]
    [InlineData(Pointer.ComesIntoTheWindow, "First")]
    [InlineData(Pointer.MovesOnePixel, null)]
    [InlineData(Pointer.MovesAcross, null)]
    [InlineData(Pointer.ClicksWhereItRests, null)]
    public void After_a_tab_the_ring_stays_until_the_pointer_moves_or_clicks(Pointer pointer, string? ringed)
    {
        var scene = new Scene(new TestServices(new DateTime(2024, 3, 5)).Platform, 1080, 1920);
        var canvas = scene.AddCanvas("Canvas");
        foreach (var (name, y) in new[] { ("First", 300f), ("Second", -300f) })
        {
            canvas.Add(new SceneObject(name) { Size = new Vector2(200, 100), LocalPosition = new Vector3(0, y, 0) }).Add(new Button(() => { }));
        }
        scene.Load();
        // Null is a pointer outside the window; its first appearance at Rest must not count as a
        // move.
        scene.Input.Pointer = pointer == Pointer.ComesIntoTheWindow ? null : Rest;
        Step(scene);
        scene.Input.PressKey(Key.Tab);
        Step(scene);
        Assert.Equal("First", scene.FocusRing.Button?.Owner.Name);

        switch (pointer)
        {
            case Pointer.ComesIntoTheWindow:
                scene.Input.Pointer = Rest;
                break;
            case Pointer.MovesOnePixel:
                scene.Input.Pointer = Rest + Vector2.UnitX;
                break;
            case Pointer.MovesAcross:
                scene.Input.Pointer = new Vector2(900, 1500);
                break;
            case Pointer.ClicksWhereItRests:
                scene.Input.AddTouch(Rest);
                break;
        }
        // The second step no longer has the click, and shows that the ring neither comes back nor
        // vanishes a frame late.
        Step(scene);
        Step(scene);

        Assert.Equal(ringed, scene.FocusRing.Button?.Owner.Name);
    }

    // The host clears a frame's input but keeps the pointer where it is.
    private static void Step(Scene scene)
    {
        scene.Step(1f / 60f);
        scene.Input.Clear();
    }
}
