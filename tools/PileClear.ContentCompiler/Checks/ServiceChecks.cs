/*
 * Reports country and push rows whose text keys lead to no text, joining a push row's title and
 * its other keys into one list.
 */
using PileClear.Content.Tables.Rows;
using PileClear.ContentCompiler.Tables;

namespace PileClear.ContentCompiler.Checks;

/// <summary>Countries and notifications have their texts.</summary>
internal sealed class ServiceChecks : ITableCheck
{
    public void Run(TableAudit audit)
    {
        audit.Each<ConfCountryCode>((row, check) => check.Text(row.Lang));
        audit.Each<ConfPushRules>((row, check) => Array.ForEach([row.Title, .. row.TextKey], check.Text));
    }
}
