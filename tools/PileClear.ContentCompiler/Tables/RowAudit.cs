/*
 * Turns the demands of the checks into problems. Every other method ends in Require, which reports
 * a failure to the TableAudit and returns instead of throwing, so one row can yield several
 * problems. A null id makes the report concern the table as a whole.
 */
using PileClear.Content.Sprites;
using PileClear.Content.Tables.Reading;
using PileClear.Engine.Graphics;

namespace PileClear.ContentCompiler.Tables;

/// <summary>What a check can demand of one row. An empty name or key refers to nothing and passes.</summary>
internal sealed class RowAudit(TableAudit audit, string table, int? id)
{
    public void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            audit.Report(table, id, otherwise);
        }
    }

    /// <summary>
    /// Ids have no empty value: 0 is looked up like any other number.
    /// </summary>
    public void Rows<TRow>(params IEnumerable<int> ids) where TRow : ConfTable<TRow>
    {
        foreach (var target in ids)
        {
            Require(ConfTable<TRow>.Get(target) != null, $"{TableAudit.NameOf<TRow>()} has no row {target}");
        }
    }

    public void Rows<TRow>(IEnumerable<ConfigIdCount> pairs) where TRow : ConfTable<TRow> =>
        Rows<TRow>(pairs.Select(pair => pair.Id));

    public void Text(string key) => Require(key == "" || audit.HasText(key), $"there is no text {key}");

    /// <summary>
    /// Numeric keys are looked up as their digits, 12 as "12"; 0 and below become the empty key,
    /// which passes.
    /// </summary>
    public void Text(int key) => Text(key > 0 ? $"{key}" : "");

    /// <summary>
    /// An empty name passes before the atlas is even looked up.
    /// </summary>
    public void Sprite(string atlas, string name) => Require(
        name == "" || SpriteLibrary.Atlas(atlas).Find(name) != null, $"the atlas {atlas} has no sprite \"{name}\"");

    /// <summary>
    /// Paths must match an entry of the caller's set exactly, case included.
    /// </summary>
    public void Resource(string path, IReadOnlySet<string> known) =>
        Require(path == "" || known.Contains(path), $"there is no resource \"{path}\"");

    public void Member<TEnum>(string name) where TEnum : struct, Enum =>
        Require(Enum.IsDefined(typeof(TEnum), name), $"\"{name}\" is no {typeof(TEnum).Name}");
}
