/*
 * Covers small interface behaviours that depend on something outside the widget: the pointer, the
 * canvas groups above it, the audio manager or the current language. Each test builds its widget
 * with the kit, shows it on the PanelTest canvas, changes that outside condition and reads the
 * result from the widget, its collider or the sound source.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Localization;
using Selvane.Engine.Physics;
using Selvane.Engine.UI.Text;
using Selvane.Tests.Engine.UI;
using Selvane.Training.Interface.Widgets;
using Selvane.Training.Narration.Sound;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Tests.Training.Interface;

public sealed class WidgetTests : PanelTest
{
    [Fact]
    public void HoveringTintsAnEntryButNeverUndoesItsSelection()
    {
        var entry = Show(Card().Sized(200, 40));
        var tint = entry.Selectable();

        Point(entry);
        Assert.Equal(Theme.Raised, entry.Color);
        Pointer.Release();
        Assert.Equal(Theme.Surface, entry.Color);

        // Selection arrives while the pointer is on the entry, so both the following release and a
        // fresh hover have a chance to overwrite the chosen colour.
        Point(entry);
        tint.SetSelected(true);
        Pointer.Release();
        Point(entry);
        Assert.Equal(Theme.Chosen, entry.Color);
    }

    /// <summary>
    /// The outer alpha must exceed 0.01 for the collider to stay on: 0.01 itself turns it off and
    /// 0.011 does not. A group that ignores its parents stays solid even under an alpha of 0.
    /// </summary>
    [Theory]
    [InlineData(0.01f, false, false)]
    [InlineData(0.011f, false, true)]
    [InlineData(0, true, true)]
    public void AColliderFollowsTheGroupsAboveIt(float outerAlpha, bool ignoresParents, bool isSolid)
    {
        var inner = Block(100, 100).Solid();
        inner.Fading().IgnoresParentGroups = ignoresParents;
        Show(Stack(inner)).Fading().Alpha = outerAlpha;

        Assert.Equal(isSolid, inner.Owner.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void AButtonThatHidesItselfStillClicks()
    {
        // The click sound is looked up on the manager's single instance, so that must exist before
        // the button is pressed.
        new Template<AudioManager>(Sounding.AudioService).Original.Require<AudioManager>().Create(null);
        var button = Show(PrimaryButton().AsBaseButton());
        // The action hides the very button that was clicked, so the sound must not depend on the
        // button staying active.
        button.Prepare(button.Hide);
        Click(button);

        Assert.Equal(["click"], AudioManager.GetInstance().m_sfxAudioSource.Playing.Select(clip => clip.Name));
    }

    [Fact]
    public void FontsFollowTheLanguageAtOnceButPicturesOnlyWhenShownAgain()
    {
        var (label, image) = (Body(), Illustration());
        var (english, french) = (IconPicture("check"), IconPicture("close"));
        var plain = Font.Regular;
        // Italian gets no font of its own here, and the last assertion expects the plain one for
        // it.
        var fonts = new FontSO { m_enFont = plain, m_nlFont = plain, m_frFont = Font.Bold, m_deFont = plain, m_ptFont = plain };
        label.With(new TextFontUI { m_fontSO = fonts });
        image.With(new ImageByLanguage
        {
            m_image = image,
            m_spriteEn = english,
            m_spriteFr = french,
            m_spriteNl = english,
            m_spriteDe = english,
            m_spritePt = english,
            m_spriteIt = english,
            m_spriteEs = english,
        });
        Show(Row(label, image));

        Localizer.CurrentCode = "fr";
        Assert.Equal((Font.Bold, english), (label.Font, image.Picture));
        // Switching the object off and on makes the picture catch up with French. The later change
        // to Italian alters the font at once but leaves the French picture standing.
        image.Owner.SetActive(false);
        image.Owner.SetActive(true);
        Localizer.CurrentCode = "it";
        Assert.Equal((plain, french), (label.Font, image.Picture));
    }
}
