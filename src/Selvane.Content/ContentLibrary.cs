using Selvane.Content.Loading;
using Selvane.Content.Loading.Speech;
using Selvane.Content.Loading.Yaml;
using Selvane.Engine.Audio;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Sound;

namespace Selvane.Content;

/// <summary>
/// The content of one run, as assets. Asking twice gives the same asset. Asking for what is not there is a fault, and
/// gives a blank asset so that the game can go on.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<(Type, string), object> assets = [];
    private readonly Action<Fault> onFault;
    private readonly Binder binder;

    public ContentLibrary(ContentFolder folder, Action<Fault> onFault)
    {
        (Folder, this.onFault, Current) = (folder, onFault, this);
        binder = new Binder(onFault, new Dictionary<Type, Func<string, Origin, object>>
        {
            [typeof(LocalizedString)] = (term, origin) => Term(term, origin),
            [typeof(ResultText)] = (term, origin) => new ResultText(ResultTerm(term, origin).Term),
            [typeof(AudioDialogClip)] = (id, origin) => Line(id, origin: origin),
            [typeof(AudioClipVariable)] = (name, origin) => Sound(name, origin),
            [typeof(Picture)] = (name, origin) => Picture(name, origin),
        });
    }

    /// <summary>The library that was made last, for the widgets: they are too many to be handed one each.</summary>
    public static ContentLibrary Current
    {
        get => field ?? throw new InvalidOperationException("No content library has been opened.");
        private set;
    }

    public ContentFolder Folder { get; }

    public Usage Used { get; } = new();

    /// <summary>English first.</summary>
    public IReadOnlyList<Language> Languages => [.. Folder.Scripts.Select(script => script.Language)];

    /// <summary>Opens content for playing, by default the game's own, and hands its languages to the running engine.</summary>
    /// <exception cref="ContentException">A file cannot be parsed. Lesser faults are logged as errors when they are
    /// met.</exception>
    public static ContentLibrary Open(ContentFolder? folder = null)
    {
        folder ??= ContentFolder.Shipped;
        if (folder.Faults.Any())
            throw new ContentException(folder.Faults);
        var library = new ContentLibrary(folder, fault => Log.Error(fault.ToString()));
        Localizer.Languages = library.Languages;
        return library;
    }

    public T Area<T>() where T : IAreaContent<T> => Once("", () => T.Load(this));

    /// <summary>
    /// Reads a file such as "detection/alerts.yaml" into records, lists and dictionaries. A member without a default must be
    /// given, and no other key may be. Terms, lines, sounds and pictures are written by name and looked up here.
    /// </summary>
    public T Read<T>(string file)
    {
        Used.Files.Add(file);
        if (Folder.Documents.TryGetValue(file, out var document))
            return Read<T>(document);
        Report(ContentFolder.OriginOf(file), "This file is missing.");
        return Read<T>(new Loading.Yaml.Scalar(ContentFolder.OriginOf(file), null));
    }

    /// <summary>Reads a member that was left as a <see cref="Node"/> because it can take several shapes.</summary>
    public T Read<T>(Node node) => binder.Bind<T>(node);

    /// <summary>Reads every file in a folder, in the order of their names.</summary>
    public IReadOnlyList<T> ReadAll<T>(string folder) => [.. Folder.FilesIn($"{folder}/", ".yaml").Select(Read<T>)];

    public void Report(Origin origin, string message) => onFault(new Fault(origin, message));

    public LocalizedString Term(string term, Origin? origin = null)
    {
        Require(Folder.English.Texts.ContainsKey(term), "text", term, origin);
        Used.Terms.Add(term);
        return term;
    }

    /// <summary>A term whose text reaches a results file.</summary>
    public LocalizedString ResultTerm(string term, Origin? origin = null)
    {
        Used.ResultTerms.Add(term);
        return Term(term, origin);
    }

    /// <param name="clipName">Gives the same words as another asset, for code that reads markers in a clip's name.</param>
    /// <param name="origin">Who asks, should there be no such line.</param>
    public AudioDialogClip Line(string id, string? clipName = null, Origin? origin = null)
    {
        Used.Lines.Add(id);
        if (!Require(Folder.English.Lines.TryGetValue(id, out var line), "spoken line", id, origin))
            return new AudioDialogClip(new AudioClip { Name = id, Length = 1 }) { Name = clipName ?? id };
        return Once($"{id}/{clipName}", () => DialogClips.Assemble(
            clipName ?? id,
            Folder.Speakers.GetValueOrDefault(line!.Speaker),
            Folder.Scripts.Where(script => script.Lines.ContainsKey(id))
                .ToDictionary(script => script.Code, script => new Delivery(Folder, script, script.Lines[id]))));
    }

    /// <summary>
    /// Seconds from a line's start to where its text says <c>&lt;cue&gt;</c>, by default in the current language.
    /// </summary>
    public float CueTime(string lineId, string cue, string? languageCode = null)
    {
        var scripts = Folder.Scripts.Where(script => script.Lines.ContainsKey(lineId)).ToArray();
        if (!Require(scripts.Length > 0, "spoken line", lineId, null))
            return 0;
        var spoken = scripts.FirstOrDefault(script => script.Code == (languageCode ?? Localizer.CurrentCode)) ?? scripts[0];
        var time = new Delivery(Folder, spoken, spoken.Lines[lineId]).StartOf(cue);
        if (time is null)
            Report(spoken.Lines[lineId].Origin, $"This line lacks the cue <{cue}>.");
        return time ?? 0;
    }

    /// <summary>A sound effect, such as "click". One that is missing or damaged is a second of silence.</summary>
    public AudioClipVariable Sound(string name, Origin? origin = null) => Once(name, () =>
    {
        var file = $"sounds/{name}.ogg";
        Require(Folder.Files.Contains(file), "sound", name, origin);
        var path = Folder.PathOf(file);
        var clip = new AudioClip { Name = name, Path = path, Length = OggFile.ReadLength(path) ?? 1 };
        return new AudioClipVariable(clip) { Name = name };
    });

    /// <summary>A picture by its folder and name, such as "flags/fr".</summary>
    public Picture Picture(string name, Origin? origin = null)
    {
        Used.Pictures.Add(name);
        return Require(Folder.Pictures.TryGetValue(name, out var file), "picture", name, origin)
            ? Once(name, () => Engine.Graphics.Picture.FromFile(Folder.PathOf(file!)))
            : Engine.Graphics.Picture.Drawn(1, 1, _ => { });
    }

    /// <summary>The translations of a picture that has words in it, by language code. They are named like "sign.fr".</summary>
    public Dictionary<string, Picture> TranslatedPictures(string name) => Folder.Scripts.Select(script => script.Code)
        .Where(code => Folder.Pictures.ContainsKey($"{name}.{code}"))
        .ToDictionary(code => code, code => Picture($"{name}.{code}"));

    /// <summary>A blank name stands in for a value whose fault has been reported already.</summary>
    private bool Require(bool isThere, string kind, string name, Origin? origin)
    {
        if (!isThere && name != "")
            Report(origin ?? Origin.Code, $"There is no {kind} \"{name}\".");
        return isThere;
    }

    /// <summary>Makes an asset the first time that its type and name are asked for.</summary>
    internal T Once<T>(string name, Func<T> make) where T : notnull =>
        (T)(assets.TryGetValue((typeof(T), name), out var asset) ? asset : assets[(typeof(T), name)] = make());
}
