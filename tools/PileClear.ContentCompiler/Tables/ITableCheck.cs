namespace PileClear.ContentCompiler.Tables;

/// <summary>Rules that the tables must keep, or the build fails. Every class that implements this is run.</summary>
internal interface ITableCheck
{
    void Run(TableAudit audit);
}
