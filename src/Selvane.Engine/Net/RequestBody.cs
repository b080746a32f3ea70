using System.Net;
using System.Text;

namespace Selvane.Engine.Net;

/// <summary>What a request carries.</summary>
public sealed record RequestBody(string ContentType, byte[] Bytes)
{
    public static RequestBody Text(string contentType, string text) => new(contentType, Encoding.UTF8.GetBytes(text));

    /// <summary>A URL-encoded form with the fields in the given order. A field without a value is left out.</summary>
    public static RequestBody Form(params IEnumerable<(string Name, string? Value)> fields) => Text(
        "application/x-www-form-urlencoded",
        string.Join('&', fields
            .Where(entry => entry.Value is not null)
            .Select(entry => $"{WebUtility.UrlEncode(entry.Name)}={WebUtility.UrlEncode(entry.Value)}")));

    /// <summary>
    /// A multipart form as browsers send it: quoted names and file names, a bare boundary. The framework's own writer
    /// does the opposite on both counts, which PHP does not read reliably.
    /// </summary>
    public static RequestBody Multipart(params IEnumerable<FormPart> parts)
    {
        var boundary = $"----FormBoundary{Guid.NewGuid():N}";
        using var body = new MemoryStream();
        foreach (var part in parts)
        {
            body.Write(Encoding.UTF8.GetBytes($"--{boundary}\r\n{part.Headers}\r\n"));
            body.Write(part.Bytes);
            body.Write("\r\n"u8);
        }

        body.Write(Encoding.UTF8.GetBytes($"--{boundary}--\r\n"));
        return new RequestBody($"multipart/form-data; boundary={boundary}", body.ToArray());
    }
}
