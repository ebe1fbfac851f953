using System.Text.Json;

namespace Chorecraft.Game.services.crosspromo;

/// <summary>The links document: a JSON object with three text members.</summary>
public sealed record Credentials(string Gameurl1, string Gameurl2, string Gameurl3)
{
    /// <summary>The record, or null when the text is not such a JSON object.</summary>
    public static Credentials? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return null;
            }
            return Member(root, nameof(Gameurl1)) is { } a && Member(root, nameof(Gameurl2)) is { } b && Member(root, nameof(Gameurl3)) is { } c
                ? new Credentials(a, b, c)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Member(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
