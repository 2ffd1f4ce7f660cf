using Astrevo.Art;
using Astrevo.Desktop.Rendering;

namespace Astrevo.Desktop.Hosting;

/// <summary>A session with its renderer, and its art painted unless the window's size was not known yet.</summary>
public sealed record PreparedScene(Session Session, SceneRenderer Renderer, PaintedArt? Painted);

/// <summary>Builds the session, loads the scene and paints its art on another thread while the window opens.</summary>
public static class ScenePreparation
{
    public static Task<PreparedScene> Start(Func<Session> open, ArtBook art, (int Width, int Height) size, bool fullscreen)
    {
        var warming = Task.Run(TextPainter.WarmUp);
        return Task.Run(() =>
        {
            var session = open();
            session.Scene.Resize(size.Width, size.Height);
            var renderer = new SceneRenderer(session.Scene, new SpritePainter(art, Session.Report), new TypingCaret(session.Scene).Displayed);
            // Full screen must wait for the screen's size before the scene can be laid out and painted.
            if (fullscreen)
            {
                return new PreparedScene(session, renderer, null);
            }
            session.Scene.Load();
            warming.Wait();
            return new PreparedScene(session, renderer, renderer.PaintAll());
        });
    }
}
