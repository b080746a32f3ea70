using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Selvane.Toolbox.Common;

// Texts made from times and other texts, and numbers read from them.
public static partial class Utilities
{
    public static bool StringToFloat(string? s, out float f) =>
        float.TryParse(s, NumberStyles.Any, CultureInfo.InvariantCulture, out f);

    /// <param name="format">For less than an hour; from then on the hours show too.</param>
    public static string ConvertTimeInSecondsToString(float fTimeInSeconds, string format = @"mm\:ss") =>
        TimeSpan.FromSeconds(fTimeInSeconds).ToString(fTimeInSeconds < 3600 ? format : @"hh\:mm\:ss");

    public static string ConvertTimeInMinutesToString(float fMinutes) => ConvertTimeInSecondsToString(fMinutes * 60);

    public static int GetUnixTimeStamp() => (int)Time.Calendar.ToUnixTimeSeconds();

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();

    public static string GetLocalTimeString() => Time.Calendar.ToString("HH:mm");

    /// <summary>From "ddMMyyyy" to "dd/MM/yyyy".</summary>
    public static string ConvertStringToDateFormat(string stringToFormat) =>
        stringToFormat.Length == 8 ? stringToFormat.Insert(4, "/").Insert(2, "/") : "error";

    /// <summary>A checksum, and no protection for a secret.</summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static string StringBold(string _str) => $"<b>{_str}</b>";

    public static string StringColor(string _str, string _colorName) => $"<color={_colorName}>{_str}</color>";

    public static string StringBoldAndColor(string _str, string _colorName) => StringBold(StringColor(_str, _colorName));
}
