namespace Selvane.Training.Narration.Assistant;

/// <summary>The faces that the hologram can make.</summary>
public enum EAssistantReactions
{
    Neutral,
    Nod,
}

/// <summary>One pose of the hologram. Its duration includes the fade into it; its rotation is pitch, yaw and roll.</summary>
public sealed record VirtualAssistantCinematicNode(
    float DurationSeconds, Vector3 WorldPosition, Vector3 WorldRotation, EAssistantReactions AssistantReaction);
