/*
 * Registers six companion sprites, each key paired with the painter CompanionPainter.For returns
 * for one pose. The key numbers start at 1 and are tied to poses by hand, so reordering poses
 * changes what a key shows.
 */
namespace Astrevo.Desktop.Art;

/// <summary>Every sprite of the Guardian scene.</summary>
internal static class GuardianArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add("guardian/companion-1", CompanionPainter.For(CompanionPose.Greeting));
        book.Add("guardian/companion-2", CompanionPainter.For(CompanionPose.Listening));
        book.Add("guardian/companion-3", CompanionPainter.For(CompanionPose.Delighted));
        book.Add("guardian/companion-4", CompanionPainter.For(CompanionPose.Sympathetic));
        book.Add("guardian/companion-5", CompanionPainter.For(CompanionPose.Announcing));
        book.Add("guardian/companion-6", CompanionPainter.For(CompanionPose.Casting));
    }
}
