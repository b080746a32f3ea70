/*
 * Compares the complete text, name and form fields of an uploaded results file with literal
 * expectations, one module at a time. The constructor sets a foreign culture, clock and language
 * and signs in; each test then calls Start, plays, freezes the scores with OnEndExperience and
 * finishes through End, which checks the columns common to every signed-in record. Time moves only
 * when the host runs, so the stamps and the length can be stated exactly. A step added between
 * Start and End would change them.
 */
using System.Globalization;
using Selvane.Content;
using Selvane.Content.Shell;
using Selvane.Testing.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Prevention;
using Selvane.Training.Questions;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Detection.Clues.EWaterTreatmentClues;
using static Selvane.Training.Mitigation.Scoring.EScenario3ScoreCategory;

namespace Selvane.Tests.Training.Results;

/// <summary>
/// The file as the relay gets it, from a trainee who plays in French, far east of Greenwich, on a Swedish machine.
/// </summary>
public sealed class ResultsFileTests : IDisposable
{
    /// <summary>
    /// These four columns open every signed-in record; End puts the module's own columns after
    /// them.
    /// </summary>
    private const string StampHeaders =
        "Player UUID\tStart DateTime (UTC+00)\tEnd DateTime (UTC+00)\tExperience Length (in seconds)";

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch, for Dispose to put back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly Host host = new();
    private readonly MonitoringManager keeper;

    public ResultsFileTests()
    {
        // Decimal comma, U+2212 as minus sign and a dot between hours and minutes: any number or
        // date written with the current culture would differ from the expected text, such as
        // 61.25, ID-2 or 14:30:59.
        var swedish = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (swedish.NumberFormat.NumberDecimalSeparator, swedish.NumberFormat.NegativeSign) = (",", "−");
        (swedish.DateTimeFormat.ShortDatePattern, swedish.DateTimeFormat.TimeSeparator) = ("yyyy-MM-dd", ".");
        CultureInfo.CurrentCulture = swedish;

        // This is 14:30:58 on 15 July in UTC, so a local time in the file would show the wrong day
        // as well as the wrong hour.
        host.Clock.Start = new DateTimeOffset(2024, 7, 16, 2, 30, 58, TimeSpan.FromHours(12));
        // A sixteenth of a second is exact in binary, so sums of frames have no rounding error and
        // 61.25 and 1.0625 can be compared for equality.
        host.FrameSeconds = 0.0625f;
        ContentLibrary.Open();
        // The French texts are these in capitals. The tests expect Café? and not CAFÉ?, which
        // shows that the file keeps to English whatever the trainee reads.
        Managers.SpeakFrench(new()
        {
            ["Title"] = "Café?",
            ["Good"] = "Good",
            ["Bad"] = "Bad",
            [nameof(TimeToCheckFirstAlert)] = "First",
            [nameof(AlertInfoNode)] = "Alert",
            [nameof(ChlorineSensorLog)] = "Log",
            [nameof(NoMaintenanceNorthTank)] = "Agenda",
            [nameof(TotalReactionTime)] = "Stop",
        });
        keeper = Managers.Create(() => BackendServices.ResultsKeeper(host.Backend.Settings));
        Managers.Create(() => BackendServices.Api(host.Backend.Settings))
            .LoginUser(host.Backend.Account.Email, host.Backend.Account.Password, null, null);
        // Gives the sign-in time to finish and moves the clock to 14:30:59, the start time that
        // End expects.
        host.Run(1);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    [Fact]
    public void PreventionListsItsObjectsAsTheyWereWhenTheDebriefOpened()
    {
        // Two risks (7 and 3) and two harmless objects, one of them without an id. That one gets
        // no column in the file.
        FlaggableData[] objects =
            [new() { m_id = 7 }, new() { m_bIsGood = false }, new() { m_id = -2, m_bIsGood = false }, new() { m_id = 3 }];
        var flags = Managers.CreateBare(() => new FlaggableManager());
        flags.SetFLaggableLibrary(new FlaggableDataLibrary { m_flaggableList = [.. objects] });
        Start(EModuleName.Prevention);
        Answer("Tea");
        flags.OnFlaggableSelected(objects[0], true);
        flags.OnFlaggableSelected(objects[2], true);
        keeper.OnEndExperience();
        // Emptying the list after the experience has ended must not change the columns, as they
        // were fixed by the call before. Answers are still taken, so the second one appears too.
        flags.ClearFlaggableList();
        Answer("Thé");

        // One of two risks found is 50, less 5 for the one wrong flag, which gives 45% here and
        // 0.45 as completion.
        var sent = End(
            "Final Score\tRisk Objects Found\tRisk Objects Missed\tNon Risk Objects Targeted\tObject has been selected ID7"
            + "\tObject has been selected ID-2\tObject has been selected ID3\tCafé?\tCafé?",
            "45%\t1\t1\t1\tYes\tYes\tNo\tTea\tThé");
        Assert.Matches(@"^2407151430_Prevention_[0-9a-f]{32}_[0-9a-f-]{36}\.tsv$", sent.FileName);
        Assert.Contains(HeadsetDevice.GetDeviceSerialNumber(), sent.FileName);
        Assert.Equal(("course", "0.45", "0"), (sent.Fields["training_id"], sent.Fields["completion"], sent.Fields["success"]));
    }

    [Fact]
    public void DetectionListsTimesThenRatings()
    {
        var clues = Managers.Clues(AlertInfoNode, ChlorineSensorLog, NoMaintenanceNorthTank);
        Start(EModuleName.Detection);
        // This clue is not in the list, so it neither scores nor counts as the first find; that is
        // the one at 7 s.
        clues.OnClueFound(SuspiciousEventFirewall, 3);
        clues.OnClueFound(NoMaintenanceNorthTank, 7);
        clues.OnClueFound(AlertInfoNode, 75);
        clues.OnPlantStopped(3725, false);
        keeper.OnEndExperience();

        // 3725 s reads 62 min 05s because minutes do not roll over into hours. A clue that was not
        // found has an empty time and a Bad rating. Without answers, both lines end in a tab.
        var sent = End(
            "First (Time)\tAlert (Time)\tLog (Time)\tAgenda (Time)\tStop (Time)"
            + "\tFirst (Rating)\tAlert (Rating)\tLog (Rating)\tAgenda (Rating)\tStop (Rating)\t",
            "07s\t01 min 15s\t\t07s\t62 min 05s\tGood\tGood\tBad\tGood\tBad\t");
        // Two of the three listed clues were found.
        Assert.Equal("0.67", sent.Fields["completion"]);
    }

    /// <summary>
    /// Completion is rounded to two places with halves to even (0.625 to 0.62, 0.875 to 0.88) and
    /// held between 0 and 1; a cap of 0 gives 0. The score column keeps the raw points, such as
    /// 9/8.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "0.62", "0")]
    [InlineData(7, 8, "0.88", "1")]
    [InlineData(74, 100, "0.74", "0")]
    [InlineData(75, 100, "0.75", "1")]
    [InlineData(9, 8, "1", "1")]
    [InlineData(-1, 8, "0", "0")]
    [InlineData(3, 0, "0", "0")]
    public void MitigationListsItsCategoriesAndPassesFromThreeQuarters(int points, int cap, string completion, string success)
    {
        Scenario3ScoreTracker.Prepare(new() { m_categoryMaxList = [new(ThirdResponseRebootDecision, cap)] });
        Start(EModuleName.Mitigation);
        Scenario3ScoreTracker.TryAddScore("reboot", ThirdResponseRebootDecision, points);
        keeper.OnEndExperience();
        Answer("4");

        // Formatted invariantly, since the test's own culture would write -1 with the other minus
        // sign.
        var score = FormattableString.Invariant($"{points}/{cap}");
        var sent = End(
            "Final Score\tInitial Severity Assessment\tResolving Inconsistent Information\tSeverity Reassessment"
            + "\tReboot Decision\tBackup SCADA Activation\tEnd Of Crisis Decision\tCafé?",
            $"{score}\t0/0\t0/0\t0/0\t{score}\t0/0\t0/0\t4");
        Assert.Equal((completion, success), (sent.Fields["completion"], sent.Fields["success"]));
    }

    [Fact]
    public void ADemoRecordThatWasNeverFrozenIsAnonymousAndHoldsOnlyItsAnswers()
    {
        SessionData.SetDemoMode(true);
        Start(EModuleName.Prevention);
        Answer("4");
        // OnEndExperience is left out on purpose: without the freeze there are no score columns,
        // only the answer.
        keeper.EndCurrentPlayer(null);
        host.Step();

        var sent = Assert.Single(host.Backend.Results);
        Assert.Equal((Endpoint.Upload, "PROD", "\t\tCafé?\n\t\t4"), (sent.Endpoint, sent.Fields["build"], sent.File.Text));
        Assert.StartsWith("2407151430_Prevention_ANON_", sent.FileName);
    }

    private void Start(EModuleName module) =>
        keeper.InitNewPlayer(new ModuleDataSO { m_eID = module, m_eLearningModuleName = "course" });

    private void Answer(string response) =>
        keeper.GetCurrentMonitoringInstance()!.AddResponse(new QuestionSO { m_questionTitleLocalized = "Title" }, response);

    private ReceivedResults End(string headers, string values)
    {
        host.Run(61.25f);
        var hasMovedOn = false;
        keeper.EndCurrentPlayer(() => hasMovedOn = true);
        // The trainee is released after 17 frames, a second and one frame.
        Assert.Equal(1.0625f, host.RunUntil(() => hasMovedOn));

        var sent = Assert.Single(host.Backend.Results);
        // Drops the four characters of .tsv and takes the 36 of the UUID before them, which must
        // equal the first column.
        var id = sent.FileName[^40..^4];
        // The session ends at 14:32:00.25; the stamp drops the fraction while the length keeps it.
        Assert.Equal(
            $"{StampHeaders}\t{headers}\n{id}\t07/15/2024 14:30:59\t07/15/2024 14:32:00\t61.25\t{values}", sent.File.Text);
        return sent;
    }
}
