using System.Numerics;
using Astrevo.Runtime;
using Astrevo.Runtime.Components;
using Image = Astrevo.Runtime.Components.Image;

namespace Astrevo.Desktop.Rendering;

/// <summary>
/// Turns the scene into draw commands: sprites, images, particles and labels of the shown objects in tree order (the
/// world, then each canvas), then the focus ring and the immediate-mode labels. It touches no window or GPU, so it
/// runs headless.
/// </summary>
public sealed partial class DrawListBuilder
{
    private readonly Scene scene;
    private readonly Func<TextLabel, string> displayedText;
    private readonly List<SceneObject> objects = new();
    private int objectsVersion = -1;

    public DrawListBuilder(Scene scene, Func<TextLabel, string> displayedText)
    {
        this.scene = scene;
        this.displayedText = displayedText;
    }

    /// <summary>Every object in drawing order, shown or not, as of the last <see cref="AddScene"/>.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Counts the times the tree was read afresh, which an object or layer joining since the last frame brings.</summary>
    public int TreeReads { get; private set; }

    /// <summary>Adds what the shown objects draw, in tree order.</summary>
    public void AddScene(DrawList list)
    {
        if (objectsVersion != scene.TreeVersion)
        {
            objects.Clear();
            scene.CollectObjects(objects);
            objectsVersion = scene.TreeVersion;
            TreeReads++;
        }
        int first = list.Count;
        for (int i = 0; i < objects.Count; i++)
        {
            var node = objects[i];
            if (node.ShownInHierarchy)
            {
                AddComponents(list, node);
            }
        }
        KeepTextClear(list, first);
    }

    // Nothing moves over text meant to be read: a particle within a shown label's box fades as the label fades in,
    // and is gone once the label is half shown.
    private void KeepTextClear(DrawList list, int first)
    {
        var commands = list.Commands;
        for (int t = first; t < commands.Length; t++)
        {
            if (commands[t].Kind != DrawKind.Label)
            {
                continue;
            }
            var text = commands[t];
            var half = SpritePlan.PixelSize(scene, text.Node!, text.Node!.Size) / 2;
            for (int p = first; p < commands.Length; p++)
            {
                var particle = commands[p];
                if (particle.Kind == DrawKind.Particle
                    && MathF.Abs(particle.Position.X - text.Position.X) < half.X + particle.Size.X / 2
                    && MathF.Abs(particle.Position.Y - text.Position.Y) < half.Y + particle.Size.Y / 2)
                {
                    list.Fade(p, Math.Clamp(1f - 2f * text.Tint.A, 0f, 1f));
                }
            }
        }
    }

    private void AddComponents(DrawList list, SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SpriteRenderer { Sprite: SpriteRenderer.Nothing }:
                    break;
                case SpriteRenderer sprite:
                    AddPicture(list, node, sprite.Sprite, sprite.Size, sprite.Color, sprite.LargestScale);
                    break;
                case Image image:
                    AddPicture(list, node, image.Sprite, node.Size, ButtonTint(node, image.Color), image.LargestScale);
                    break;
                case ParticleEmitter emitter:
                    AddParticles(list, node, emitter);
                    break;
                case TextLabel label:
                    AddLabel(list, node, label, displayedText(label));
                    break;
            }
        }
    }

    private void AddPicture(DrawList list, SceneObject node, string sprite, Vector2 size, Color color, float? largestScale)
    {
        // A tint whose alpha comes to no step of the framebuffer changes no pixel, yet would cost a pass over the
        // picture: a veil faded out towards nothing is not drawn. One faded in to the last step hides all behind it.
        if (ColorSteps.Invisible(color.A))
        {
            return;
        }
        var (key, _, largest) = SpritePlan.Picture(scene, node, sprite, size, largestScale);
        var pixels = SpritePlan.PixelSize(scene, node, size);
        var centre = ScreenCentre(node);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Picture,
            Node = node,
            Position = centre,
            Size = pixels * PressScale(node),
            Rotation = -node.WorldRotationZ,
            Tint = color,
            Picture = key,
            PaintSize = largest,
            Grows = largestScale is not null,
            CoversScreen = ColorSteps.Full(color.A) && node.WorldRotationZ == 0 && node.Get<Animator>() is null && Covers(centre, pixels),
        });
    }

    private bool Covers(Vector2 centre, Vector2 pixels) =>
        centre.X - pixels.X / 2 <= 0 && centre.X + pixels.X / 2 >= scene.ScreenWidth
        && centre.Y - pixels.Y / 2 <= 0 && centre.Y + pixels.Y / 2 >= scene.ScreenHeight;

    private void AddParticles(DrawList list, SceneObject node, ParticleEmitter emitter)
    {
        var picture = new SpriteKey(emitter.Settings.Sprite, 0);
        var paintSize = new SpriteSize(SpritePlan.ParticlePixels, SpritePlan.ParticlePixels);
        float unitPixels = Scene.IsOnCanvas(node) ? 1f : scene.ScreenHeight / (2f * scene.Camera.OrthographicSize);
        float scale = MathF.Abs(node.WorldScale.X) * unitPixels;
        var tint = emitter.Settings.Tint;
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (!particle.Alive)
            {
                continue;
            }
            float pixels = particle.Size * scale;
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Particle,
                Node = node,
                Position = ToScreen(node, node.LocalToWorld(new Vector3(particle.Position, 0))),
                Size = new Vector2(pixels),
                Rotation = particle.Rotation,
                Tint = tint with { A = tint.A * particle.Alpha },
                Picture = picture,
                PaintSize = paintSize,
            });
        }
    }

    private void AddLabel(DrawList list, SceneObject node, TextLabel label, string text)
    {
        if (label.Color.A <= 0f || text.Length == 0)
        {
            return;
        }
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Label,
            Node = node,
            Position = ScreenCentre(node),
            Rotation = -node.WorldRotationZ,
            Tint = label.Color,
            LabelKey = label,
            Text = LabelRequests.For(scene, node, label, text),
            TextScale = LabelRequests.Scale(scene, node),
            Scroll = node.Get<ScrollView>(),
        });
    }

    private Vector2 ScreenCentre(SceneObject node)
    {
        var world = node.WorldPosition;
        if (node.Get<Animator>() is { } animator)
        {
            world.Y += animator.Offset * node.WorldScale.Y;
        }
        return ToScreen(node, world);
    }

    // The scene counts y upwards from the bottom edge; the screen counts it downwards from the top.
    private Vector2 ToScreen(SceneObject node, Vector3 world)
    {
        var pixel = Scene.IsOnCanvas(node) ? new Vector2(world.X, world.Y) : scene.WorldToScreen(world);
        return new Vector2(pixel.X, scene.ScreenHeight - pixel.Y);
    }

    private static float PressScale(SceneObject node) => node.Get<Button>() switch
    {
        { Pressed: true } => 0.96f,
        { Hovered: true } => 1.03f,
        _ => 1f,
    };

    private static Color ButtonTint(SceneObject node, Color color) => node.Get<Button>() switch
    {
        { Pressed: true } => new Color(color.R * 0.82f, color.G * 0.82f, color.B * 0.82f, color.A),
        { Hovered: true } => new Color(MathF.Min(1.15f, color.R * 1.12f), MathF.Min(1.15f, color.G * 1.12f), MathF.Min(1.15f, color.B * 1.12f), color.A),
        _ => color,
    };
}
