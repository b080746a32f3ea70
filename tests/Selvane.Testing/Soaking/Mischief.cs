/*
 * Drives the game at random in spells of clicks, keys and odd gestures, to bring about moments
 * that no orderly player would. PlayASpell draws the length, pace and restlessness of a spell,
 * then alternates one action with a random stretch of game time until the spell is over. The luck
 * comes from the shared Dice, so a seed fixes the choices, and clicks and keys made through Hands
 * are noted in its diary. Whether the spell may quit is drawn first, and the click methods respect
 * it.
 */
using Selvane.Desktop.Controls;
using Selvane.Engine.Graphics;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Engine.Xr;
using Selvane.Testing.Playing;
using Selvane.Training.Narration;
using Selvane.Training.Rig;

namespace Selvane.Testing.Soaking;

/// <summary>A trainee who tries everything at any moment, in the dark too, and waits for nothing.</summary>
internal sealed class Mischief(Hands hands)
{
    /// <summary>
    /// Drawn anew for each spell; while false, the button that confirms quitting is left alone.
    /// </summary>
    private bool mayQuit;

    private Dice Dice => hands.Dice;

    private Game Game => hands.Trainee.Game;

    public void PlayASpell()
    {
        // Someone who took every chance to quit would never see the end of a story.
        mayQuit = Dice.Rolls(ScenarioRoom.Current is null ? 0.15f : 0.025f);
        // Spread favours no order of magnitude, so half of the spells last less than about 6.3
        // seconds, the square root of 40.
        var (end, longestPause) = (Game.Clock.Seconds + Dice.Spread(1, 40), Dice.Spread(0.1f, 3));
        var fidgeting = Dice.OneOf(0, 0.1f, 0.4f);
        while (Game.Clock.Seconds < end)
        {
            // Without a camera there is nothing to aim with, so only keys are left.
            if (Camera.Main is null)
                hands.Press(Dice.OneOf(Enum.GetValues<Binding>()));
            else
                (Dice.Rolls(fidgeting) ? Dice.OneOf(Fidgets) : ClickAControl)();
            // One step is made even when the pause drawn is close to 0.
            Game.Step();
            Game.Run(Dice.Between(0, longestPause));
        }

        if (mayQuit)
            Quit();
    }

    /// <summary>
    /// Built on first use, as the actions need the instance. Each of the eight is equally likely:
    /// at a restlessness of 0.4, each comes up in 5% of the turns.
    /// </summary>
    private Action[] Fidgets => field ??=
    [
        () => hands.Press(Binding.Options),
        () => hands.Press(Dice.OneOf(Binding.LeftHand, Binding.RightHand)),
        () => Game.Headset.Head.Lean(Dice.Between(-6, 6)),
        ClickAThing,
        ClickAnywhere,
        SwitchHandsWhilePressing,
        Type,
        UseTheOwnPhone,
    ];

    private void ClickAControl()
    {
        var controls = World.Active<IPointerClickListener>().ToArray().Select(listener => ((Component)listener).Owner.Get<Element>());

        // Now and then one that is disabled, covered or still fading in.
        var isChoosy = Dice.Rolls(0.85f);
        // The choosy pick needs a point that can be aimed at, the other only visibility. OfType
        // has already dropped listeners without an element.
        var target = Dice.Shuffled(controls.OfType<Element>())
            .FirstOrDefault(element => (mayQuit || !IsWayOut(element)) && (isChoosy ? Sight.AimFor(element) is not null : element.IsVisible));
        if (target is null)
            return;

        // A covered element has no point to aim at, so its centre is clicked instead.
        hands.ClickAt(Sight.AimFor(target) ?? target.WorldCenter, Hands.Describe(target));
        // One click in four is followed by another, and one in sixteen by at least two. The popup
        // is checked before each, as the last click may have opened it and a further one could
        // confirm it.
        while (Dice.Rolls(0.25f) && (mayQuit || !IsAskedToQuit))
        {
            Game.Run(Dice.Between(0, 0.25f));
            hands.Diary.Note("Clicks again");
            hands.Trainee.Press(Binding.Trigger);
        }
    }

    private static bool IsAskedToQuit => PlayerHandler.TryGetInstance()?.GetUiOptions().m_uiPopup.IsVisible() == true;

    /// <summary>
    /// Only the confirming button counts: the one that opens the popup may be clicked in any spell.
    /// </summary>
    private static bool IsWayOut(Element element) =>
        element.Owner == PlayerHandler.GetInstance().GetUiOptions().m_acceptPopupButton.Owner;

    private void Quit()
    {
        if (PlayerHandler.TryGetInstance()?.GetUiOptions() is not { } options)
            return;
        if (!options.IsVisible())
            hands.Press(Binding.Options);
        // The order matters, since the first button brings up the popup that holds the second; the
        // pause gives each time to appear. A button that cannot be clicked is passed over.
        foreach (var button in new[] { options.m_quitButton, options.m_acceptPopupButton })
        {
            Game.Run(Dice.Between(0.5f, 2));
            hands.Click(button);
        }
    }

    private void ClickAThing()
    {
        // At most four things are tried, and the search ends at the first that can be aimed at.
        var things = Dice.Shuffled(World.Active<Interactable>().ToArray()).Take(4);
        if (things.Select(thing => Sight.AimFor(thing.Owner)).FirstOrDefault(point => point is not null) is { } aim)
            hands.ClickAt(aim, "a thing in the room");
    }

    /// <summary>Mostly downwards, where a click teleports.</summary>
    private void ClickAnywhere()
    {
        // Five sixths of the pitch range, 0 to 50 out of -10 to 50, point below the horizon.
        var gaze = Quaternion.Euler(Dice.Between(-10, 50), Dice.Between(0, 360)).Rotate(Vector3.Forward);
        hands.ClickAt(Sight.Eye.Transform.Position + gaze * 5, "anywhere");
    }

    private void SwitchHandsWhilePressing()
    {
        // Set directly, because the trigger has to stay down while the other key is pressed.
        Game.Headset.Set(Binding.Trigger, isDown: true);
        Game.Run(Dice.Between(0, 0.5f));
        hands.Press(Dice.OneOf(Binding.LeftHand, Binding.RightHand, Binding.Options));
        Game.Headset.Set(Binding.Trigger, isDown: false);
    }

    private void Type()
    {
        // The real address and password let a sign-in succeed now and then; the third text tries
        // markup, braces, a tab and characters beyond ASCII.
        Game.Keyboard.Type(Dice.OneOf(Game.Backend.Account.Email, Game.Backend.Account.Password, "<b>{VALUE} é\t☃"));
        Game.Keyboard.Press(new Keystroke(Dice.OneOf(Enum.GetValues<EditKey>()), Dice.Rolls(0.3f)));
    }

    private void UseTheOwnPhone()
    {
        // Pending requests are settled first, so that a code just asked for is known; without one,
        // nothing happens.
        Game.SettleRequests();
        var devices = Game.Backend.Identity.Devices;
        if (devices.LatestUserCode is { } code)
            _ = Dice.Rolls(0.7f) ? devices.Confirm(code) : devices.Deny(code);
    }
}
