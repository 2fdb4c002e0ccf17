/*
 * Checks the gathered text rows for repeated ids, blank languages and unequal placeholders, then
 * looks up the key of each label in the package. Both kinds of label go through the local function
 * Require, which reports the asset, object and field. Labels on hidden objects are included,
 * because Lint.Components searches those as well.
 */
using System.Text.RegularExpressions;

namespace Duskwend.Content;

/// <summary>Each text has one id and five languages that take the same arguments, and every label names a text that exists.</summary>
public sealed partial class TextRule : LintRule
{
    public override void Check(Lint lint)
    {
        var rows = TextTable.Gather();
        foreach (var twice in rows.GroupBy(row => row.ID).Where(group => group.Count() > 1))
            lint.Report($"Text {twice.Key}", $"it is defined by {string.Join(" and ", twice.Select(row => row.type))}");

        foreach (var row in rows)
        {
            string[] columns = [row.English, row.Chinese, row.Russian, row.Spanish, row.Portuguese];
            // Blanks are tested first, so a row that lacks a language is not also reported for its
            // placeholders.
            if (columns.Any(string.IsNullOrWhiteSpace))
                lint.Report($"Text {row.ID} of {row.type}", "it lacks a language");
            else if (columns.Select(Placeholders).Distinct().Count() > 1)
                lint.Report($"Text {row.ID} of {row.type}", "its languages differ in their placeholders");
        }

        foreach (var (asset, label) in lint.Components<Label>())
            Require(asset, label, nameof(label.Key), label.Key);
        foreach (var (asset, label) in lint.Components<TextMeshLabel>())
            Require(asset, label, nameof(label.Key), label.Key);

        void Require(string asset, Component component, string field, int id)
        {
            if (!lint.TextIds.Contains(id))
                lint.Report(asset, component, field, $"there is no text {id}");
        }
    }

    /// <summary>
    /// Reduces a text to its sorted set of placeholders, so languages may order or repeat them
    /// freely: "{1} of {0}" and "{0}, {1}, {0}" both give "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// The match stops after the digit, so a format such as {0:N1} equals a plain {0}.
    /// </summary>
    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
