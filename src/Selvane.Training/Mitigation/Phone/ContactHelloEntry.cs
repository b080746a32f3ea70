using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Phone;

namespace Selvane.Training.Mitigation.Phone;

/// <summary>What a contact says on picking up.</summary>
public sealed record ContactHelloEntry(EPhoneContactID ContactID, AudioClipVariable? HelloClip);
