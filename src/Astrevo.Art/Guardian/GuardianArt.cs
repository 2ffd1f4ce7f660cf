/*
 * Ties the sprite names of the Guardian scene to the painters that draw them by registering them
 * in an ArtBook. Most entries are one name with one painter, while the two title entries register
 * a prefix and build a painter from the words they are given. Names are plain strings, so a
 * renamed entry must also be renamed wherever it is asked for.
 */
namespace Astrevo.Art;

/// <summary>Every sprite of the Guardian scene.</summary>
public static class GuardianArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add("guardian/garden", GuardianGarden.Paint);
        // The numbers 1 to 6 stand for the poses in this order, so swapping two lines' poses
        // changes which figure a name shows.
        book.Add("guardian/companion-1", CompanionPainter.For(CompanionPose.Greeting));
        book.Add("guardian/companion-2", CompanionPainter.For(CompanionPose.Listening));
        book.Add("guardian/companion-3", CompanionPainter.For(CompanionPose.Delighted));
        book.Add("guardian/companion-4", CompanionPainter.For(CompanionPose.Sympathetic));
        book.Add("guardian/companion-5", CompanionPainter.For(CompanionPose.Announcing));
        book.Add("guardian/companion-6", CompanionPainter.For(CompanionPose.Casting));
        book.Add("guardian/dialog-box", GuardianDialogBox.Paint);
        book.Add("guardian/button", GuardianPillButton.Paint);
        book.Add("guardian/continue", GuardianContinueButton.Paint);
        book.Add("guardian/exit", GuardianExitButton.Paint);
        book.Add("guardian/input-field", GuardianInputField.PaintRim);
        book.Add("guardian/input-face", GuardianInputField.PaintFace);
        book.Add("guardian/logo", GuardianLogo.Paint);
        book.AddSmooth("guardian/logo-bg", GuardianLogoBackground.Paint);
        book.AddFamily("guardian/title-1/", words => GuardianTitle.For(words, 0.12f));
        book.AddFamily("guardian/title-2/", words => GuardianTitle.For(words, 0.02f));
        book.Add("guardian/leaf", GuardianMapleLeaf.Paint);
        book.Add("guardian/prediction-panel", GuardianPredictionPanel.Paint);
        book.Add("guardian/rating-window", GuardianRatingWindow.Paint);
        book.Add("guardian/star", GuardianStarButton.Paint);
        book.Add("guardian/close", GuardianCloseButton.Paint);
        // Shares its painter with guardian/button, so a change to GuardianPillButton shows in
        // both.
        book.Add("guardian/ok", GuardianPillButton.Paint);
    }
}
