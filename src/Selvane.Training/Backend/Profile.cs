using System.Globalization;

namespace Selvane.Training.Backend;

/// <summary>The signed-in trainee, as the back-end's lite profile describes them.</summary>
public sealed class Profile
{
    public string? id;
    public string? type;
    public string? givenName;
    public string? familyName;
    public string? domain;
    public string? role;
    public bool accountVerified;
    public bool studyMode;
    public ConsentEntry[]? consent;
    public string? hasCompetencyAttributes;
    public PreferenceAttributes? hasPreferenceAttributes;

    /// <summary>None when the profile has neither name.</summary>
    public string? FullName =>
        string.IsNullOrEmpty(givenName) && string.IsNullOrEmpty(familyName) ? null : $"{givenName} {familyName}".Trim();

    public override string ToString() =>
        $"{FullName} • {role} • {domain} • Lang: {hasPreferenceAttributes?.preferredLanguage}"
        + $" • Verified={accountVerified} • StudyMode={studyMode}";
}

/// <summary>One consent that the trainee gave on the back-end.</summary>
public sealed class ConsentEntry
{
    public string? status;
    public string? purpose;
    public string? givenAt;
    public string? expiry;

    public bool TryGetGivenAt(out DateTime _date) => DateTime.TryParse(givenAt, CultureInfo.InvariantCulture, out _date);

    public bool TryGetExpiry(out DateTime _date) => DateTime.TryParse(expiry, CultureInfo.InvariantCulture, out _date);
}

/// <summary>The preferences that the trainee set on the back-end.</summary>
public sealed class PreferenceAttributes
{
    public string? id;
    public string? type;
    public bool wantsSubtitles;
    public bool wantsVirtualAssistant;
    public string? preferredLanguage;
}

/// <summary>Reads profiles.</summary>
public static class ProfileFactory
{
    /// <summary>None when the text is not a profile.</summary>
    public static Profile? FromJsonBuiltin(string _json) => Json.TryRead<Profile>(_json);
}
