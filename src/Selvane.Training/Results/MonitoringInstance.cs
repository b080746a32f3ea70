using System.Globalization;
using System.Text;
using Selvane.Training.Backend;
using Selvane.Training.Questions;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;

namespace Selvane.Training.Results;

/// <summary>
/// One trainee's results for one module. It collects answers, is frozen with the module's scores when the debrief opens,
/// and becomes the results file, a header line and a value line, when the module ends. Texts are English, times UTC.
/// </summary>
public sealed class MonitoringInstance
{
    public const string s_monitoringLanguage = "English";

    private const char s_separator = '\t';
    private const string s_extension = ".tsv";
    private const string s_endDateTimeString = "[END_DATE_TIME]";
    private const string s_elapsedTimeString = "[ELAPSED_TIME]";
    private const int s_iSuccessThresholdPercent = 75;

    private readonly List<ResultsColumn> m_playerResponses = [];
    private readonly string m_playerGUID = Guid.NewGuid().ToString();
    private readonly DateTime m_creationDate = Time.Calendar.UtcDateTime;
    private readonly string m_fileName;
    private readonly ModuleDataSO? m_currentModuleData;

    private ResultsColumn[] m_playerGlobals = [];
    private ResultsColumn[] m_objectColumns = [];
    private int? m_iScorePercent;
    private string m_playerDatas = "";
    private string m_localPath = "";
    private bool m_bFileExist;

    public MonitoringInstance(ModuleDataSO _module)
    {
        m_currentModuleData = _module;
        var device = SessionData.IsDemo() ? "ANON" : HeadsetDevice.GetDeviceSerialNumber();
        m_fileName =
            FormattableString.Invariant($"{m_creationDate:yyMMddHHmm}_{_module.GetID()}_{device}_{m_playerGUID}{s_extension}");
    }

    /// <summary>Reads back a pending file. Such a record is good for the demo upload only.</summary>
    public MonitoringInstance(string _path)
    {
        m_localPath = _path;
        m_playerDatas = File.ReadAllText(_path);
        m_fileName = Path.GetFileName(_path);
        m_bFileExist = true;
    }

    private EModuleName Module => m_currentModuleData?.GetID() ?? EModuleName.None;

    /// <summary>The folder in which demo results wait until the upload endpoint has accepted them.</summary>
    public static string GetLocalFilesPath() => Path.Combine(Application.DataFolder, "LocalFiles");

    public static string GetResponseFormattedLine(QuestionSO _question, string _response) => string.Join(
        s_separator, _question.GetQuestionId(), _question.GetQuestionTitleInLanguage(s_monitoringLanguage),
        _question.GetQuestionType(), _response);

    public string GetFileName() => m_fileName;

    public void AddResponse(QuestionSO _question, string _response)
    {
        m_playerResponses.Add(new ResultsColumn(_question.GetQuestionTitleInLanguage(s_monitoringLanguage), _response));
        Log.Info(GetResponseFormattedLine(_question, _response));
    }

    /// <summary>Freezes the record: what happens to the module's state afterwards does not reach the file.</summary>
    public void OnEndExperience()
    {
        m_playerGlobals = CreateGlobalDatas();
        m_objectColumns = ModuleOutcome.GetObjectColumns(Module);
        m_iScorePercent = ComputeScorePercent();
    }

    public int ComputeScorePercent() => ModuleOutcome.GetScorePercent(Module);

    /// <summary>Builds the file's text, with this moment as the end of the experience.</summary>
    public void CreateFullFile()
    {
        var endingDate = Time.Calendar.UtcDateTime;
        var elapsed = (endingDate - m_creationDate).TotalSeconds.ToString("G15", CultureInfo.InvariantCulture);
        m_playerDatas = $"{CreateLine(column => column.Header)}\n{CreateLine(column => column.Value)}"
            .Replace(s_endDateTimeString, FormatDate(endingDate))
            .Replace(s_elapsedTimeString, elapsed);
    }

    /// <summary>The signed-in send, through the relay.</summary>
    /// <returns>The hand-over, to be followed; none when it has failed at once, after the error callback.</returns>
    public ResultsPost? SendResponses(Action _onSuccess, Action _onError)
    {
        try
        {
            var percent = m_iScorePercent ?? ComputeScorePercent();
            return ApiManager.GetInstance().SendModuleResults(
                m_currentModuleData!.GetELearningID(), Encoding.UTF8.GetBytes(m_playerDatas), m_fileName,
                completion: Math.Clamp(percent / 100f, 0, 1), success: percent >= s_iSuccessThresholdPercent,
                _onSuccess, (_, _) => _onError());
        }
        catch (Exception failure)
        {
            // The trainee is waiting for one callback or the other.
            Log.Exception(failure);
            _onError();
            return null;
        }
    }

    /// <summary>The demo send, to the upload endpoint.</summary>
    public void SendResponses(Action<MonitoringInstance> _onSuccess, Action<MonitoringInstance>? _onError) =>
        MonitoringManager.GetInstance().GetTsvUploader().StartUpload(m_playerDatas, m_fileName, _onSuccess, _onError, this);

    /// <summary>Writes the text to the pending folder, and tells whether that worked.</summary>
    public bool WriteResponsesToLocal()
    {
        m_localPath = Path.Combine(GetLocalFilesPath(), m_fileName);
        var bIsWritten = DataFiles.TryWrite(m_localPath, m_playerDatas);
        m_bFileExist |= bIsWritten;
        return bIsWritten;
    }

    /// <summary>Removes the pending copy once the upload endpoint has accepted it, and tells whether it is gone.</summary>
    public bool DeleteLocalFile()
    {
        if (m_bFileExist && File.Exists(m_localPath) && !DeliveredFiles.TryDelete(m_localPath, out var failure))
        {
            Log.Warning($"The results file {m_fileName} has been delivered, but cannot be removed now: {failure} "
                + "It is not sent again, and goes at a later start.");
            return false;
        }

        m_bFileExist = false;
        return true;
    }

    private static string FormatDate(DateTime _date) => _date.ToString(CultureInfo.InvariantCulture);

    private ResultsColumn[] CreateGlobalDatas() =>
    [
        new("Player UUID", m_playerGUID),
        new("Start DateTime (UTC+00)", FormatDate(m_creationDate)),
        new("End DateTime (UTC+00)", s_endDateTimeString),
        new("Experience Length (in seconds)", s_elapsedTimeString),
        .. ModuleOutcome.GetGlobalColumns(Module),
    ];

    // An empty group of columns still leaves its separator: readers of the file count on that.
    private string CreateLine(Func<ResultsColumn, string> _cell)
    {
        IEnumerable<ResultsColumn>[] groups = ModuleOutcome.HasObjectColumns(Module)
            ? [m_playerGlobals, m_objectColumns, m_playerResponses]
            : [m_playerGlobals, m_playerResponses];
        return string.Join(s_separator, groups.Select(columns => string.Join(s_separator, columns.Select(_cell))));
    }
}
