using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>
/// The day's result as the labels show it: a heading over one of several bodies. It counts as shown once a body has
/// faded more than half in, and each label counts only while it is seen.
/// </summary>
public sealed class ResultLabels : Component, IShownResult
{
    private const float SeenAlpha = 0.5f;

    private readonly TextLabel? heading;
    private readonly TextLabel[] bodies;

    public ResultLabels(TextLabel? heading, params TextLabel[] bodies)
    {
        this.heading = heading;
        this.bodies = bodies;
    }

    public string? ShownResult
    {
        get
        {
            var body = Array.Find(bodies, Seen);
            if (body is null)
            {
                return null;
            }
            return heading is not null && Seen(heading) ? heading.Text.Trim() + "\n" + body.Text.Trim() : body.Text.Trim();
        }
    }

    private static bool Seen(TextLabel label) =>
        label.Owner.ShownInHierarchy && label.Color.A > SeenAlpha && !string.IsNullOrWhiteSpace(label.Text);
}
