/*
 * Moves the hologram by fading it out, placing it while hidden and fading it in again.
 * SettleAtHome must run first, since it stores the pose and alpha that later fades return to. A
 * cinematic then runs TakePose for each pose and ReturnToIdleRoutine at the end, while a cut uses
 * ResetPosition, which needs no routine. They all share one tween, m_fade, and each new fade
 * replaces the last.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Tweens;

namespace Selvane.Training.Narration.Assistant;

/// <summary>The face that goes with a reaction.</summary>
public sealed record AssistantTexture(EAssistantReactions Reaction, Texture? Texture);

// How the hologram dissolves, moves and reappears.
public sealed partial class VirtualAssistantHandler
{
    public const float k_fHiddenAlpha = -2;

    /// <summary>What is moved for each pose. Where it stands at <see cref="Init"/> is home.</summary>
    public required Transform m_positionTransform;

    public required MeshRenderer m_modelMeshRenderer;
    public List<AssistantTexture> m_assistantTextureList = [];
    public float m_fTeleportationFadeSeconds = 0.3f;
    public float m_fChangeReactionFadeSeconds = 0.1f;

    private Pose m_originalPose = Pose.Identity;
    private float m_fOriginalAlpha = 1;
    private Tween? m_fade;

    private float Alpha
    {
        get => m_modelMeshRenderer.OwnMaterial.GetFloat(Material.AlphaId) ?? 1;
        set => m_modelMeshRenderer.OwnMaterial.SetFloat(Material.AlphaId, value);
    }

    private void SettleAtHome()
    {
        // Both values are read as they stand, so this must run while the hologram is at home and
        // fully faded in.
        m_originalPose = m_positionTransform.Pose;
        m_fOriginalAlpha = Alpha;
        SetPositionAndTex(m_originalPose, EAssistantReactions.Neutral);
    }

    private IEnumerator<Wait> TakePose(VirtualAssistantCinematicNode _pose)
    {
        // Only the position counts, to within 0.00001 units: a pose that merely turns or changes
        // face gets the shorter fade.
        var bStays = Vector3.DistanceSquared(_pose.WorldPosition, m_positionTransform.Position) < 1e-10f;
        var fFade = bStays ? m_fChangeReactionFadeSeconds : m_fTeleportationFadeSeconds;
        StartFade(k_fHiddenAlpha, fFade);
        yield return Wait.Seconds(fFade);

        var angles = _pose.WorldRotation;
        SetPositionAndTex(new Pose(_pose.WorldPosition, Quaternion.Euler(angles.X, angles.Y, angles.Z)), _pose.AssistantReaction);
        StartFade(m_fOriginalAlpha, fFade);
        // The fade out has already used part of the duration: a pose of 5 seconds with a fade of
        // 0.3 waits 4.7 more. A pose shorter than its fade still takes the whole fade.
        if (_pose.DurationSeconds > fFade)
            yield return Wait.Seconds(_pose.DurationSeconds - fFade);
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> ReturnToIdleRoutine()
    {
        StartFade(k_fHiddenAlpha, m_fTeleportationFadeSeconds);
        yield return Wait.Seconds(m_fTeleportationFadeSeconds);
        AppearAtHome();
        yield return Wait.Seconds(m_fTeleportationFadeSeconds);
    }

    private void ResetPosition() => StartFade(k_fHiddenAlpha, m_fTeleportationFadeSeconds, AppearAtHome);

    private void AppearAtHome()
    {
        SetPositionAndTex(m_originalPose, EAssistantReactions.Neutral);
        StartFade(m_fOriginalAlpha, m_fTeleportationFadeSeconds);
    }

    private void SetPositionAndTex(Pose _pose, EAssistantReactions _eReaction)
    {
        m_positionTransform.Pose = _pose;
        // A reaction without a texture keeps the face that was there before.
        if (m_assistantTextureList.Find(row => row.Reaction == _eReaction)?.Texture is { } face)
            m_modelMeshRenderer.OwnMaterial.Texture = face;
    }

    /// <summary>The time is that for a distance as large as the target, so a fade that has further to go takes longer.</summary>
    private void StartFade(float _fTarget, float _fTime, Action? _onDone = null)
    {
        m_fade?.Kill();
        // From alpha 1 to -2 with a time of 0.3, this gives 3 / 2 * 0.3 = 0.45 seconds. The target
        // is the divisor, so it must not be 0.
        var fDuration = MathF.Abs((_fTarget - Alpha) / _fTarget) * _fTime;
        if (fDuration == 0)
        {
            // Already at the target, so no tween will report the end; without this call,
            // ResetPosition would never bring the hologram home.
            _onDone?.Invoke();
            return;
        }

        m_fade = Tween.To(this, () => Alpha, alpha => Alpha = alpha, _fTarget, fDuration)
            .WithEase(Ease.Linear)
            .OnComplete(_onDone);
    }
}
