using Astrevo.Runtime;
using Astrevo.Runtime.Components;

namespace Astrevo.Engine;

/// <summary>Keeps a picture as opaque as a label, so a backdrop comes and goes with the text it carries.</summary>
public sealed class FadeWithLabel : Controller
{
    public FadeWithLabel(TextLabel leader)
    {
        Leader = leader;
    }

    public TextLabel Leader { get; }

    public override void Update()
    {
        Owner.Require<Image>().Color = Color.WhiteWithAlpha(Math.Clamp(Leader.Color.A, 0f, 1f));
    }
}
