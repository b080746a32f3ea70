using Selvane.Content.Kit;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Mitigation.Panels;

/// <summary>The screens of the front wall: what they show on an ordinary day, and what the attacker puts over it.</summary>
internal static class WallDisplays
{
    private const float LayerGap = 0.004f;

    /// <summary>Returns the overlays that the alert fades in.</summary>
    public static List<CanvasGroup> PlaceIn(SceneObject room, ContentLibrary library)
    {
        var padlock = library.Picture("mitigation/screen-locked");
        return
        [
            Monitored(CrisisRoomLayout.MatrixBoard, "S3_Screen_Network", "mitigation/screen-network",
                Illustration(padlock).Sized(104, 104),
                Heading("S3_Screen_Locked").InSize(24).Centered(),
                Strong("S3_Screen_Ransom").Centered()),
            Monitored(CrisisRoomLayout.LeftScreen, "S3_Screen_Reservoirs", "mitigation/screen-reservoirs",
                Illustration(padlock).Sized(78, 78)),
            Monitored(CrisisRoomLayout.RightScreen, "S3_Screen_Pressure", "mitigation/screen-pressure",
                Display().Showing("48:00:00").InSize(32).OneLine()),

            // A canvas takes no light, and the whiteboard would stay white in a red room.
            room.Fill(CrisisRoomLayout.UpdateBoard, "Alarm glow", layer: 1).Tinted(Color.Hex(0xC8281E, alpha: 0.5f)).Fading(),
        ];

        CanvasGroup Monitored(WallArea area, LocalizedString title, string picture, params Component[] threat)
        {
            room.Fill(area, picture, layer: 0, Backdrop(picture), Caption(title).At(0, 0, (Theme.Gap, Theme.TightGap)));
            var message = Column(threat).Aligned(Align.Center).Justified(Align.Center).Padded(Theme.Gap);
            return room.Fill(area, $"{picture} locked", layer: 1, Backdrop("mitigation/screen-static"), message).Fading();
        }

        Image Backdrop(string picture) => Illustration(library.Picture(picture)).Rounded(0).Covering();
    }

    /// <summary>Fills an area of the front wall with a canvas that is read from the seat. A higher layer lies in front.</summary>
    public static Image Fill(
        this SceneObject parent, WallArea area, string name, int layer, params IEnumerable<Component> content)
    {
        var pixelsAcross = MathF.Round(area.Size.X / Theme.PixelSizeAt(area.Centre.Z));
        var at = area.Centre with { Z = area.Centre.Z - layer * LayerGap };
        return parent.Place(Sign(name, (area.Size.X, area.Size.Y), pixelsAcross, content), at);
    }
}
