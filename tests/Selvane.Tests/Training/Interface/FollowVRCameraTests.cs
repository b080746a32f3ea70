/*
 * Checks that a FollowVRCamera panel closes in gradually on a point two units before the trainee's
 * eyes.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Interface.Widgets;

namespace Selvane.Tests.Training.Interface;

public sealed class FollowVRCameraTests
{
    [Fact]
    public void APanelGlidesToItsPlaceBeforeTheHeadAndFacesIt()
    {
        using var game = Game.In(new GameSetup().FirstScene);
        var panel = game.Add(new FollowVRCamera { m_offset = new Vector3(0, 0, 2) }).Transform;
        var head = Sight.Eye.Transform;

        game.Step(2);
        // A panel that jumped straight to its place would fail here.
        Assert.True(Vector3.Distance(panel.Position, head.Position + 2 * head.Forward) > 0.5f);

        game.Trainee.LookAt(head.Position + Vector3.Right);
        game.Run(2);
        // The head is read again after its turn, so this is the new target.
        Near.Equal(head.Position + 2 * head.Forward, panel.Position);
        Near.Equal(head.Forward, panel.Forward);
    }
}
