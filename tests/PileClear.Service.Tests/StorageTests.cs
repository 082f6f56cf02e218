/*
 * Tests the database below the HTTP interface: failing writes among good ones, writes that race
 * with closing, the plan check that ServiceTest applies after each test, and a damaged file. The
 * closing and damage tests use subfolders of their own, so the host's database stays out of it.
 */
using PileClear.Service.Hosting;
using PileClear.Service.Storage;

namespace PileClear.Service.Tests;

public sealed class StorageTests : ServiceTest
{
    [Fact]
    public async Task A_write_that_fails_half_way_is_undone_without_its_neighbours()
    {
        var (ann, database) = (await Stranger.Register(level: 1), await Host.Ready);
        var writes = Enumerable.Range(0, 40).Select(i => database.WriteAsync(sql =>
        {
            // The update comes before the throw, so a failed write has something to undo. The 20
            // even writes stay, which takes the level from 1 to 21.
            sql.Execute("UPDATE users SET level = level + 1 WHERE id = @Id", new { ann.Id });
            return i % 2 == 0 ? i : throw new InvalidOperationException();
        }));

        // WhenAll throws only after all 40 writes have ended, so the level read next is final.
        await Assert.ThrowsAsync<InvalidOperationException>(() => Task.WhenAll(writes));
        Assert.Equal(21, (await ann.Ok("GET /v1/user")).Number("level"));
    }

    [Fact]
    public async Task Writes_that_come_as_the_database_closes_are_done_or_told_that_the_service_stops()
    {
        var database = new Database(Directory.CreateDirectory(Path.Combine(Folder, "closing")).FullName);
        // Task.Run spreads the calls over pool threads, so they may arrive before, during or after
        // the close.
        var writes = Enumerable.Range(0, 200).Select(i => Task.Run(() => database.WriteAsync(_ => i))).ToList();

        await database.DisposeAsync();
        var late = database.WriteAsync(_ => -1);

        foreach (var write in writes)
        {
            var failure = await Record.ExceptionAsync(() => write);
            Assert.True(failure is null or StoppingException, failure?.ToString());
        }

        Assert.Equal("The service is stopping. Try again later.", (await Assert.ThrowsAsync<StoppingException>(() => late)).Message);
    }

    [Fact]
    public async Task The_plan_check_notices_a_scan()
    {
        await Host.Ready;
        Assert.Single(QueryPlans.WholeTableScans(Folder, ["SELECT id FROM users WHERE nickname = @name"]));
    }

    [Fact]
    public async Task A_damaged_database_is_reported_and_left_as_it_is()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "damaged")).FullName;
        var (file, rubbish) = (Path.Combine(folder, Database.FileName), new string('x', 4096));
        await File.WriteAllTextAsync(file, rubbish);
        Exception? reported = null;

        await using var service = EmbeddedService.Start(new(folder) { OnFailure = failure => reported = failure });
        // The await finishes before "reported" is read as the second argument. Both ways must give
        // the same exception object.
        Assert.Same(await Record.ExceptionAsync(() => service.Ready), reported);
        await Assert.ThrowsAsync<HttpRequestException>(() => new Player(service.Url).Register());
        Assert.Equal(rubbish, await File.ReadAllTextAsync(file));
    }
}
