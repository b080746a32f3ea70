using System.Text;

namespace Selvane.Engine.Net;

/// <summary>One field or file of a multipart form.</summary>
public sealed class FormPart
{
    private FormPart(string headers, byte[] bytes) => (Headers, Bytes) = (headers, bytes);

    internal string Headers { get; }

    internal byte[] Bytes { get; }

    public static FormPart Text(string name, string value) => new($"{Disposition(name)}\r\n", Encoding.UTF8.GetBytes(value));

    public static FormPart File(string name, string fileName, string contentType, byte[] bytes) =>
        new($"{Disposition(name)}; filename={Quoted(fileName)}\r\nContent-Type: {contentType}\r\n", bytes);

    private static string Disposition(string name) => $"Content-Disposition: form-data; name={Quoted(name)}";

    // The escapes that browsers use, so that no name can end its header early.
    private static string Quoted(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
