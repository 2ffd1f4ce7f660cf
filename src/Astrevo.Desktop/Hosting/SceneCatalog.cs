/*
 * Fills the scene with the content chosen by name; Session calls it before checking the input
 * script's names against that scene.
 */
using Astrevo.Engine;
using Astrevo.Runtime;

namespace Astrevo.Desktop.Hosting;

public static class SceneCatalog
{
    /// <summary>Builds the scene this installation opens with.</summary>
    public static void Build(SceneName name, Scene scene, AppSettings settings)
    {
        // A new SceneName needs a case here: without one nothing is built and nothing is reported.
        switch (name)
        {
            case SceneName.Sphere:
                SphereScene.Build(scene);
                break;
            case SceneName.Guardian:
                GuardianScene.Build(scene, settings);
                break;
            case SceneName.Horoscope:
                HoroscopeScene.Build(scene, settings);
                break;
        }
    }
}
