using Astrevo.Art;
using SkiaSharp;

namespace Astrevo.Art.Tests;

public sealed class FourPointedStarTests
{
    private static readonly SKPoint Centre = new(50f, 40f);
    private const float Reach = 20f;
    private const float Waist = 4f;

    // Points in the star's own frame: along its first point's direction (x) and across it (y), in units of reach.
    // Curved sides bow out from the pinch, so a curved star holds a point on the diagonal that a straight one does not.
    [Theory]
    [InlineData(false, 0.0, 0.95f, 0f, true)]
    [InlineData(false, 0.0, 0f, -0.95f, true)]
    [InlineData(false, 0.0, 0.3f, 0.3f, false)]
    [InlineData(false, 0.0, 1.05f, 0f, false)]
    [InlineData(true, 0.0, 0f, 0.95f, true)]
    [InlineData(true, 0.0, 0.3f, 0.3f, true)]
    [InlineData(true, 0.0, 0.4f, 0.4f, false)]
    [InlineData(false, 0.7853981633974483, 0.95f, 0f, true)]
    [InlineData(true, 0.5, 0f, -0.95f, true)]
    [InlineData(true, 0.5, 0.4f, 0.4f, false)]
    public void Points_reach_out_and_the_sides_pinch_in(bool curved, double rotation, float along, float across, bool inside)
    {
        using var star = FourPointedStar.Create(Centre, Reach, Waist, (float)rotation, curved);
        var (sin, cos) = MathF.SinCos((float)rotation);
        var point = new SKPoint(
            Centre.X + Reach * (along * cos - across * sin),
            Centre.Y + Reach * (along * sin + across * cos));

        Assert.True(star.Contains(Centre.X, Centre.Y), "the centre is not filled");
        Assert.Equal(inside, star.Contains(point.X, point.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unturned_star_spans_twice_its_reach_each_way(bool curved)
    {
        using var star = FourPointedStar.Create(Centre, Reach, Waist, curved: curved);

        var bounds = star.TightBounds;
        Assert.Equal(Centre.X - Reach, bounds.Left, 0.01f);
        Assert.Equal(Centre.X + Reach, bounds.Right, 0.01f);
        Assert.Equal(Centre.Y - Reach, bounds.Top, 0.01f);
        Assert.Equal(Centre.Y + Reach, bounds.Bottom, 0.01f);
    }

    // A glint is a long star over a short diagonal one in the same path: where they overlap it must stay filled.
    [Fact]
    public void Two_stars_in_one_path_add_up_instead_of_cutting_holes()
    {
        using var glint = new SKPath();
        FourPointedStar.Add(glint, Centre, Reach, Waist);
        FourPointedStar.Add(glint, Centre, Reach * 0.5f, Waist, MathF.PI / 4f);

        Assert.True(glint.Contains(Centre.X, Centre.Y));
        Assert.True(glint.Contains(Centre.X + 2f, Centre.Y + 0.5f));
        Assert.True(glint.Contains(Centre.X + Reach * 0.3f, Centre.Y + Reach * 0.3f));
    }
}
