/*
 * Checks the desktop program from outside and from within. Some tests start the real game as a
 * process, steer it by keys, clicks and settings, wait for names or sentences in its log and judge
 * its exit code and two output texts. Where a start is refused with a box, CloseTheBox ends it.
 * The others call the settings reader and the message wrapping directly, with a Host for a data
 * folder, or read the game's assembly as a Windows executable.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using Selvane.Desktop.Controls;
using Selvane.Desktop.Hosting;
using Selvane.Desktop.Windowing;
using Selvane.Testing;
using Selvane.Testing.Playing;
using Selvane.Tools.Looking;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Desktop;

public sealed class ExecutableTests
{
    [Fact]
    public void RealKeysAndClicksOpenTheOptionsAndQuit()
    {
        // A windowless twin finds out where on the screen the buttons will be.
        Vector2 quit, confirm;
        // Each click leaves the twin's pointer on the button it hit, and that position is reused
        // in the real window. The twin is disposed before the real game starts.
        using (var twin = Game.In(EScene.TutoSeeThrough))
        {
            twin.Trainee.Press(Binding.Options);
            twin.Trainee.Click("Quit Selvane");
            quit = twin.Headset.Pointer;
            twin.Trainee.Click("Quit");
            confirm = twin.Headset.Pointer;
        }

        using var game = new RealGame();
        game.WaitForLog(GetSceneName(EScene.TutoSeeThrough));
        // The twin was not dragged, so the buttons must still come up at the points it found after
        // this drag.
        game.DragWithRightButton(Vector2.Zero, new Vector2(0.5f, 0));

        // Keys are ignored during a fade, which lasts longer on a busy machine.
        for (var pause = 1500; pause < 12000 && !game.HasExited; pause += 1500)
        {
            // Each round repeats the whole sequence from Escape, because an ignored key or click
            // spoils the steps after it. The pause grows from 1500 by 1500 to 10500 milliseconds,
            // seven rounds at most.
            foreach (var act in new Action[] { () => game.Press("Escape"), () => game.Click(quit), () => game.Click(confirm) })
            {
                // The exit is checked after the pause, not before, since an earlier click may end
                // the game while this thread sleeps.
                Thread.Sleep(pause);
                if (!game.HasExited)
                    act();
            }

            // Gives the confirming click time to end the process before the loop asks whether it
            // has exited.
            Thread.Sleep(pause);
        }

        // Quitting must give exit code 0 and leave both output texts empty. If the game is still
        // running after the last round, it is this wait that has to fail.
        Assert.Equal((0, "", ""), game.WaitForExit());
    }

    [Fact]
    public void ClosingDuringTheLogoExitsCleanly()
    {
        using var game = new RealGame();
        // Closing waits for the first scene's name in the log, so the game is past its start but
        // still at the logo.
        game.WaitForLog(GetSceneName(EScene.Loader));
        game.Close();
        Assert.Equal((0, "", ""), game.WaitForExit());
    }

    [Fact]
    public void AStartAfterAKillKeepsTheLostRunsLogAndWarnsOfAMisspeltSetting()
    {
        // Both runs get this folder, so the second finds what the first left behind.
        var folder = Directory.CreateTempSubdirectory("selvane-kept-").FullName;
        try
        {
            // The run ends as soon as it has logged its first scene: leaving the using statement
            // stops it without a Close, so it gets no chance to tidy its log.
            using (var killed = new RealGame(("SELVANE_DataFolder", folder)))
                killed.WaitForLog(GetSceneName(EScene.Loader));

            // The lost run's log is there until the new one takes its place.
            using var game = new RealGame(("SELVANE_DataFolder", folder), ("SELVANE_ResultHost", "https://results.example"));
            // The misspelt name lacks the "s" of SELVANE_ResultsHost. The warning is awaited
            // before the scene, and the game must reach the scene all the same.
            game.WaitForLog("SELVANE_ResultHost");
            game.WaitForLog(GetSceneName(EScene.Loader));
            game.Close();
            var (exitCode, _, troubles) = game.WaitForExit();

            Assert.Equal(0, exitCode);
            // One line of trouble for one misspelling, and exit code 0: an unknown variable is
            // warned of but does not stop the start.
            Assert.Contains("SELVANE_ResultHost", Assert.Single(troubles.Split('\n')));
            // The killed run had logged the loader scene, so finding that name in the previous log
            // shows that the new run moved the old log aside and did not overwrite it.
            Assert.Contains(GetSceneName(EScene.Loader), File.ReadAllText(Path.Combine(folder, LogFile.PreviousName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("DISPLAY", null, "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneSentence(string variable, string? value, string sentence)
    {
        using var screen = new XServer();
        // The first row sets DISPLAY twice, to the test's own screen and then to null. It relies
        // on the later entry winning, which leaves the game without a display. The second row
        // keeps the screen and only claims an OpenGL version that is too old.
        using var game = new RealGame(("DISPLAY", screen.Display), (variable, value));
        game.WaitForLog(sentence);

        // Where there is a display, the sentence is also shown in a box.
        var (exitCode, complaints, troubles) = variable == "DISPLAY" ? game.WaitForExit() : CloseTheBox(game);
        // A refused start exits with 1 and tells its reason once in each of the two texts, on a
        // single line.
        Assert.Equal(1, exitCode);
        Assert.Contains(sentence, Assert.Single(complaints.Split('\n')));
        Assert.Contains(sentence, Assert.Single(troubles.Split('\n')));
    }

    /// <summary>
    /// A start that would play without keeping its results, or keep them where they go nowhere, stops before anything is
    /// played, with the box that a malformed settings file gets.
    /// </summary>
    [Theory]
    [InlineData("file/Selvane", null, "data folder FOLDER: BAD/file is a file, not a folder.")]
    [InlineData("LONG", null, "data folder FOLDER: the name is longer than the system allows.")]
    [InlineData("locked/Selvane", null, "data folder FOLDER: the system does not let it write there.")]
    [InlineData("locked", null, "data folder FOLDER: the system does not let it write there.")]
    [InlineData("good", "training.example", "The variable SELVANE_ResultsHost must be an http or https address")]
    public void AStartThatCannotKeepItsResultsStopsWithTheSettingsBox(string folder, string? resultsHost, string sentence)
    {
        var bad = Directory.CreateTempSubdirectory("selvane-bad-").FullName;
        // A plain file where the row "file/Selvane" needs a folder, so nothing can be created
        // below it.
        File.WriteAllText(Path.Combine(bad, "file"), "");
        Directory.CreateDirectory(Path.Combine(bad, "locked"));
        // A name of 300 letters is beyond the 255 that common file systems allow. Rows without
        // LONG pass through unchanged.
        var dataFolder = Path.Combine(bad, folder.Replace("LONG", new string('a', 300)));
        // For the first row this gives the data folder as BAD/file/Selvane and then blames
        // BAD/file, with BAD standing for the temporary folder in both.
        sentence = sentence.Replace("FOLDER", dataFolder).Replace("BAD", bad);
        try
        {
            // Declared inside the try, so the game, the screen and the lock are disposed in that
            // order before the finally block deletes the tree.
            using var locked = Locked.Folder(Path.Combine(bad, "locked"));
            using var screen = new XServer();
            using var game = new RealGame(
                ("DISPLAY", screen.Display), ("SELVANE_DataFolder", dataFolder), ("SELVANE_ResultsHost", resultsHost));
            var (exitCode, complaints, _) = CloseTheBox(game);
            Assert.Equal(1, exitCode);
            Assert.Contains(sentence, Assert.Single(complaints.Split('\n')));
            // A data folder that was never made counts as empty. The "locked" one does exist, and
            // must have stayed empty.
            var kept = Directory.Exists(dataFolder) ? Directory.GetFileSystemEntries(dataFolder).Select(Path.GetFileName) : [];
            // Only the row with the bad address has a usable data folder, and there the log is the
            // one thing kept. The rows that fail on the folder itself leave nothing in it.
            Assert.Equal(resultsHost is null ? [] : [LogFile.Name], kept);
        }
        finally
        {
            Directory.Delete(bad, recursive: true);
        }
    }

    /// <summary>The game waits under its box until it is closed, and then exits.</summary>
    private static (int ExitCode, string Complaints, string Troubles) CloseTheBox(RealGame game)
    {
        // A game that did not wait under a box would be gone after this second, and the next line
        // would catch it.
        Thread.Sleep(1000);
        Assert.False(game.HasExited);
        game.CloseMessageBox();
        return game.WaitForExit();
    }

    /// <summary>The box of some systems does not wrap, and would be as wide as the longest line.</summary>
    [Theory]
    [InlineData("Short enough.", "Short enough.")]
    [InlineData("The settings file cannot be read.", "The settings file|cannot be read.")]
    [InlineData("One line.\nAnother line.", "One line.|Another line.")]
    [InlineData("Read /home/trainer/apps/selvane/selvane.json now.", "Read /home/trainer/|apps/selvane/|selvane.json now.")]
    [InlineData(@"At C:\Program Files\Selvane\selvane.json", @"At C:\Program Files\|Selvane\selvane.json")]
    [InlineData("The file /abcdefghijklmnopqrstuvwxyz/b", "The file|/abcdefghijklmnopqrs|tuvwxyz/b")]
    [InlineData("abcdefghijklmnopqrstuvwxy", "abcdefghijklmnopqrst|uvwxy")]
    public void AMessageBoxBreaksItsLinesAtSpacesAndInAPathAfterASeparator(string text, string lines) =>
        Assert.Equal(lines.Split('|'), MessageBox.Wrap(text, length: 20).Split('\n'));

    [Fact]
    public void TheSettingsMessageOfAGameInstalledFoldersDeepFitsTheScreen()
    {
        using var host = new Host();
        // The nested names make the path in the message long, and their spaces give the wrapping
        // more places to break.
        var folder = Path.Combine(Application.DataFolder, "Programs", "Water Authority", "Training", "Selvane 1.0", "bin");
        Directory.CreateDirectory(folder);
        // Cut off after a bare name, this is not valid JSON, so reading it must throw a message
        // that contains the full path.
        File.WriteAllText(Path.Combine(folder, "selvane.json"), "{ RelayHost");
        var message = Assert.Throws<SettingsException>(() => Settings.Read(folder, new Hashtable())).Message;

        var lines = MessageBox.Wrap(message).Split('\n');

        // More than one line proves that the message really needed wrapping. On failure the
        // wrapped text is shown.
        Assert.True(lines.Length > 1 && lines.All(line => line.Length <= MessageBox.LineLength), string.Join('\n', lines));
        // A break may take the place of a space, so spaces are left out on both sides. Everything
        // else must survive in order, with no letter of the path lost.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void SettingsComeFromTheFileThenTheEnvironmentAndAMalformedFileIsNamed()
    {
        using var host = new Host();
        var file = Path.Combine(Application.DataFolder, "selvane.json");
        File.WriteAllText(file, """{ "RelayHost": "https://file.example", "ResultsHost": "https://file.example" }""");

        // Only the variables that are handed over count, so what the user has set in this shell stays out.
        var variables = new Hashtable { ["SELVANE_ResultsHost"] = "https://variable.example", ["RelayHost"] = "https://no.example" };
        var backend = Settings.Read(Application.DataFolder, variables).Backend;
        // RelayHost comes from the file, as a variable without the SELVANE_ prefix is ignored.
        // ResultsHost is in both, and the variable wins. ClientId is in neither, so its default
        // stands.
        Assert.Equal(("https://file.example", "https://variable.example", "zeph-frontend"),
            (backend.RelayHost, backend.ResultsHost, backend.ClientId));

        // The log of the start that fails for it still goes to the data folder, if the environment names one.
        File.WriteAllText(file, "{ RelayHost");
        var elsewhere = Path.Combine(Application.DataFolder, "elsewhere");
        // The folder comes from the environment, so it is known although the file cannot be read,
        // and the exception carries it to whoever writes the log.
        var malformed = Assert.Throws<SettingsException>(
            () => Settings.Read(Application.DataFolder, new Hashtable { ["SELVANE_DataFolder"] = elsewhere }));
        Assert.Contains(file, malformed.Message);
        Assert.Equal(elsewhere, malformed.DataFolder);
    }

    /// <summary>An editor counts lines and columns from 1, and counts characters where the reader counts bytes.</summary>
    [Theory]
    [InlineData("{ RelayHost", 1, 3)]
    [InlineData("{\n  \"RelayHost\": \"https://file.example\",\n  \"ApiKey\": oops\n}", 3, 13)]
    [InlineData("{ \"ApiKey\": \"clé-àçü\" \"Scope\": \"openid\" }", 1, 23)]
    [InlineData("\uFEFF{ \"ApiKey\": \"k\",\r\n  \"Scope\": \"é\",, }", 2, 16)]
    [InlineData("{ \"ApiKey\": \"é\"", 1, 16)]
    public void AMalformedFileIsPlacedByLineAndColumnAsAnEditorCountsThem(string text, int line, int column)
    {
        using var host = new Host();
        var file = Path.Combine(Application.DataFolder, "selvane.json");
        File.WriteAllText(file, text);

        var malformed = Assert.Throws<SettingsException>(() => Settings.Read(Application.DataFolder, new Hashtable()));

        // In the row with "clé-àçü" the stray quote is the 23rd character but the 27th byte, as
        // four letters before it take two bytes each. In the last row the text breaks off after 15
        // characters, and the fault is placed one past the end, at 16.
        Assert.Equal($"The settings file {file} cannot be read: it is not valid JSON at line {line}, column {column}.",
            malformed.Message);
    }

    [Theory]
    [InlineData("""{ "ApiKey": ["a", "b"] }""", "The setting ApiKey in FILE must be text in double quotes, not a list.")]
    [InlineData("""{ "RelayHost": { "Url": "https://r" } }""", "The setting RelayHost in FILE must be TEXT, not an object")]
    [InlineData("""{ "scope": 3 }""", "The setting scope in FILE must be text in double quotes, not a number.")]
    [InlineData("""{ "ResultsHost": "training.example" }""", "The setting ResultsHost in FILE must be ADDRESS, not \"training.")]
    [InlineData("""{ "IdentityHost": "ftp://host" }""", "The setting IdentityHost in FILE must be ADDRESS, not \"ftp://host\".")]
    [InlineData("""{ "DataFolder": "a\u0000b" }""", "Selvane cannot keep its files in the data folder a\\u0000b: the system")]
    public void ASettingThatCannotServeStopsTheStartWithWhatItMustBe(string json, string message)
    {
        using var host = new Host();
        var file = Path.Combine(Application.DataFolder, "selvane.json");
        File.WriteAllText(file, json);

        var refused = Assert.Throws<SettingsException>(() => Settings.Read(Application.DataFolder, new Hashtable()));

        // The rows use FILE, TEXT and ADDRESS for parts that are long or only known now. They may
        // also stop early, as the one ending in "training." does, so only the start of the message
        // is compared.
        var expected = message.Replace("FILE", file).Replace("TEXT", "text in double quotes")
            .Replace("ADDRESS", "an http or https address, such as \"https://training.example\"");
        Assert.StartsWith(expected, refused.Message);
    }

    [Fact]
    public void AVariableMayHoldABadHostAndAnUnknownSettingIsOnlyWarnedOf()
    {
        using var host = new Host();
        var file = Path.Combine(Application.DataFolder, "selvane.json");
        // Colour holds a number, yet is not refused for its kind because its name is unknown. A
        // null ApiKey counts as not set.
        File.WriteAllText(file, """{ "ResultHost": "https://r.example", "Colour": 1, "datafolder": "here", "ApiKey": null }""");

        // The same file is read twice. Here the bad address in a variable stops it, whereas the
        // unknown names in the file do not when it is read again below.
        var refused = Assert.Throws<SettingsException>(
            () => Settings.Read(Application.DataFolder, new Hashtable { ["SELVANE_ServiceHost"] = "service.example" }));
        Assert.StartsWith("The variable SELVANE_ServiceHost must be an http or https address", refused.Message);

        // The case of a name does not matter, as it does not when the setting is read.
        var settings = Settings.Read(Application.DataFolder, new Hashtable { ["SELVANE_APIKY"] = "k" });
        // The address under the misspelt ResultHost is not used, nor is the key under APIKY, so
        // both settings stay empty. The relative "here" becomes a full path from the current
        // directory.
        Assert.Equal(
            ("", "", Path.GetFullPath("here")), (settings.Backend.ResultsHost, settings.Backend.ApiKey, settings.DataFolder));
        // The file's warnings come first, in the order of the file, then those of the variables. A
        // suggestion needs a name close to a known one: ResultHost and APIKY each lack one letter,
        // while Colour resembles none.
        Assert.Equal(
            [
                $"The settings file {file} names a setting ResultHost, which Selvane does not know and ignores. "
                + "Did you mean ResultsHost?",
                $"The settings file {file} names a setting Colour, which Selvane does not know and ignores.",
                "The variable SELVANE_APIKY names a setting APIKY, which Selvane does not know and ignores. Did you mean ApiKey?",
            ],
            settings.Warnings);
    }

    /// <summary>
    /// The executable that a Windows build makes takes the kind of program and the resources of the game's assembly.
    /// Windows shows the icon and the name for it, and opens no console beside a windowed program.
    /// </summary>
    [Fact]
    public void OnWindowsItIsAWindowedProgramWithTheWindowsIcon()
    {
        // Three folders up from where the tests run is the test project, and two more up from
        // there is the folder that the icon's path starts from.
        var project = Path.GetFullPath("../../..", AppContext.BaseDirectory);
        var icon = File.ReadAllBytes(Path.GetFullPath($"../../{IconCommand.File}", project));
        // Compares the stored icon byte for byte with a fresh drawing, so changing the drawing
        // without running the icon command fails here.
        Assert.True(icon.AsSpan().SequenceEqual(IconCommand.Draw()), "The icon file differs from the drawing: run icon.");

        using var assembly = new PEReader(File.OpenRead(typeof(Window).Assembly.Location));
        var header = assembly.PEHeaders.PEHeader!;
        // The data starts at the resource table and runs to the end of its section. Offsets inside
        // the table count from its start, so they can index this span directly.
        var resources = assembly.GetSectionData(header.ResourceTableDirectory.RelativeVirtualAddress).GetContent().AsSpan();
        Assert.Equal(Subsystem.WindowsGui, header.Subsystem);
        // Each size of the icon is stored as a resource of its own, so their number must match the
        // sizes drawn.
        Assert.Equal(IconCommand.Sizes.Length, ResourcesOfType(resources, IconResource));
        // VersionText gives null for a key that is missing, which fails the comparison.
        Assert.Equal(("Selvane", "Selvane"), (VersionText(resources, "FileDescription"), VersionText(resources, "ProductName")));
    }

    /// <summary>
    /// The number by which a Windows resource table marks single icon images.
    /// </summary>
    private const int IconResource = 3;

    /// <summary>
    /// A text of the version resource, which is a key in UTF-16 and then its value, with nothing but padding between.
    /// </summary>
    private static string? VersionText(ReadOnlySpan<byte> table, string key) =>
        Regex.Match(Encoding.Unicode.GetString(table), $"{key}\0+([^\0]*)\0") is { Success: true } text
            ? text.Groups[1].Value
            : null;

    /// <summary>How many resources of a type a table of resources holds, as the first two of its levels say.</summary>
    private static int ResourcesOfType(ReadOnlySpan<byte> table, int type)
    {
        // A directory opens with a header of 16 bytes. It holds the number of named entries at
        // byte 12 and of numbered ones at byte 14, and both kinds follow it in one list.
        static int Count(ReadOnlySpan<byte> directory) =>
            BinaryPrimitives.ReadUInt16LittleEndian(directory[12..]) + BinaryPrimitives.ReadUInt16LittleEndian(directory[14..]);

        // Entries are 8 bytes each, straight after the header: two of them would start at 16 and
        // 24.
        for (var entry = 16; entry < 16 + 8 * Count(table); entry += 8)
        {
            // An entry is an identifier and then an offset. The highest bit of the offset only
            // says that it leads to another directory, so the mask removes it: 0x80000030 leads to
            // 0x30. Named entries have that bit set in the identifier, read as negative here, and
            // so cannot match a type.
            if (BinaryPrimitives.ReadInt32LittleEndian(table[entry..]) == type)
                return Count(table[(BinaryPrimitives.ReadInt32LittleEndian(table[(entry + 4)..]) & int.MaxValue)..]);
        }

        // A type without an entry has no resources.
        return 0;
    }
}
