using System.Text;

namespace Chorecraft.Engine.Web;

/// <summary>
/// Answers from a table instead of the network, each request at once: tests and headless runs.
/// An address not in the table answers 404. It keeps every address asked for, in order.
/// </summary>
public sealed class ScriptedWebClient : IWebClient
{
    private readonly Dictionary<string, (int Status, byte[] Body)> _answers = new(StringComparer.Ordinal);

    public WebLimits Limits { get; init; } = new();

    public bool IsReachable { get; set; } = true;

    public List<string> Requested { get; } = [];

    public void Serve(string address, string text, int status = 200) => Serve(address, Encoding.UTF8.GetBytes(text), status);

    public void Serve(string address, byte[] body, int status = 200) => _answers[address] = (status, body);

    public WebRequest Get(string address, WebContent content)
    {
        Requested.Add(address);
        var request = new WebRequest(address, content);
        var (status, body) = _answers.TryGetValue(address, out var answer) ? answer : (404, []);
        request.Complete(WebBody.Read(address, status, body, content, Limits));
        return request;
    }
}
