/*
 * Builds the failed panel from the top down and wires its controls into a LosePopUp. The panel
 * carries the animator, while the popup sits on a sibling object, which hiding the panel does not
 * deactivate. ScreensLayout receives the three results and hands them to UiActor, which opens the
 * panel and shows the popup at a loss.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens.Lose;

/// <summary>The failed panel, with the lose popup on it.</summary>
/// <param name="Restart">Stands where the game panel has its restart button.</param>
public sealed record LoseLayout(SceneObject Panel, LosePopUp PopUp, Button Restart)
{
    public static LoseLayout Build(SceneObject screens, AppLovinController ads)
    {
        var panel = screens.AddChild("FailedPanel");
        panel.AddBlocker(Palette.Dim.WithAlpha(0.86f));
        panel.AddKicker("OUT OF MOVES", -375);
        // Starts empty; LosePopUp.Show writes one of its variants here at each loss.
        var caption = panel.AddChild("Caption").Place(Anchor.Top, 0, -485, 960, 150).Heading("", 116);
        var cube = panel.AddChild("Cube").Place(Anchor.Top, 0, -840, 420, 420);
        cube.AddChild("Glow").Place(Anchor.Center, 0, 0, 900, 900)
            .Picture(Art.Glow, Palette.CubeViolet.WithAlpha(0.45f));
        cube.AddChild("Picture").Picture(Art.SadCube).Object.Bob();
        var hint = panel.AddChild("Hint").Place(Anchor.Top, 0, -1160, 900, 70)
            .Label("Keep your board and play on?", 48, Color.White);
        // The number comes from the same constant that LosePopUp grants, so label and reward
        // agree: "+10 Moves".
        var moreMoves = panel.AddChild("ExtraMoves").Place(Anchor.Top, 0, -1320, 760, 164)
            .TextButton(Art.Video, $"+{LosePopUp._extraMoveLimits} Moves", 66, Palette.Orange);
        var retry = panel.AddChild("Retry").Place(Anchor.Top, 0, -1495, 380, 132)
            .TextButton(Art.Restart, "Retry", 54, Palette.Violet);
        // Not a copy of Retry above: UiActor binds this one and restarts with no interstitial,
        // whereas the popup's own button goes through one.
        var restart = HudLayout.AddRestartButton(panel, "RestartLostRound");
        var entrance = Entrance.Of(panel, caption.Object, cube, hint.Object, moreMoves.Object, retry.Object);

        // Beside the panel rather than on it: the popup must hear of loaded videos before the first loss.
        var popUp = screens.AddChild("LosePopUp").Add(new LosePopUp
        {
            _blockerImage = panel.AddBlocker(),
            _appLovinController = ads,
            _grayBackgroundIncreaseMoveLimitsButton = moreMoves.AddVeil(),
            _increaseMoveLimitsButton = moreMoves,
            _retryButton = retry,
            _loseText = caption,
            _animator = panel.Add(new Animator { [LosePopUp.ShowState] = entrance, InRealTime = true }),
        });
        return new LoseLayout(panel, popUp, restart);
    }
}
