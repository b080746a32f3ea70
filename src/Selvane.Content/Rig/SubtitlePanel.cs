using Selvane.Content.Kit;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Narration.Subtitles;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Rig;

/// <summary>Subtitles, low and centred, in front of whatever the room holds.</summary>
internal static class SubtitlePanel
{
    /// <summary>Drawn last of all, so that what is said while the view is black can be read too.</summary>
    public const int Queue = int.MaxValue - 1;

    private const float Distance = 2;
    private const float PixelsBelowCentre = 346;
    private const float TextSize = 28;
    private const float LineSpacing = 1.3f;

    /// <summary>How far below the eye its two rows begin, for each metre ahead.</summary>
    public static float Top => (PixelsBelowCentre - 2 * TextSize * LineSpacing) * Theme.PixelSizeAt(1);

    public static SubtitlesManager Build(Transform camera)
    {
        var text = Strong().InSize(TextSize).Centered()
            .Set(label => (label.VerticalAlign, label.LineSpacing) = (Align.End, LineSpacing));
        var panel = BarePanel("Panel", Distance, text).Sized(width: 820).HeldAt(0.5f, 1);
        panel.Canvas!.RenderQueue = Queue;

        // The manager turns to face the eye. Tilted back by as much, the text lies flat on the screen.
        var drop = PixelsBelowCentre * Theme.PixelSizeAt(Distance);
        var subtitles = new SceneObject("Subtitles");
        subtitles.Place(panel, pitch: -float.RadiansToDegrees(MathF.Atan2(drop, Distance)));
        return subtitles.Add(new SubtitlesManager
        {
            m_camTransform = camera,
            m_offset = new Vector3(0, -drop, Distance),
            m_fFollowSpeed = 30,
            m_fadeDuration = 0.24f,
            m_speakerColor = Theme.Accent,
            m_text = text,
            m_textCanvasGroup = text.Fading(),
            m_textParentCanvasGroup = panel.Fading(),
        });
    }
}
