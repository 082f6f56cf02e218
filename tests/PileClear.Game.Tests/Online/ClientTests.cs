/*
 * Checks the online client's pure helpers without a network: how answers become results, how ids
 * are put into paths and how a mail's lowest version is compared. The answers are built by hand
 * and passed to the success or error wrapper, which hands its result to a callback.
 */
using PileClear.Engine.Web;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Mail;

namespace PileClear.Game.Tests.Online;

public sealed class ClientTests
{
    private static readonly Dictionary<string, string> NoHeaders = [];

    /// <summary>
    /// On the success path an answer without a readable status gives -2, even if it has data, while
    /// a readable refusal keeps HTTP 200 beside its own code. The error path keeps the HTTP status,
    /// 0 included, and adds the envelope's code if there is one.
    /// </summary>
    [Theory]
    [InlineData(200, "", true, -2, null)]
    [InlineData(200, "<html>busy</html>", true, -2, null)]
    [InlineData(200, """{"data":{"team_id":"t1"}}""", true, -2, null)]
    [InlineData(200, """{"status":{"code":2004,"message":"full"}}""", true, 200, 2004)]
    [InlineData(404, """{"status":{"code":2001,"message":"no team"}}""", false, 404, 2001)]
    [InlineData(500, "<html>oops</html>", false, 500, null)]
    [InlineData(0, "", false, 0, null)]
    public void An_answer_that_is_not_a_success_envelope_is_a_failure_with_what_could_be_read(
        int status, string body, bool reachedTheSuccessPath, int httpCode, int? envelopeCode)
    {
        HttpResult<TeamInfoData>? result = null;
        var answer = new WebAnswer(status, body, NoHeaders);
        if (reachedTheSuccessPath)
        {
            MatchApiHelper.WrapOnHttpSuccess<TeamInfoData>(answer, given => result = given);
        }
        else
        {
            MatchApiHelper.WrapOnHttpError<TeamInfoData>(answer, given => result = given);
        }

        // The callback must have run before the wrapper returned, or result would still be null
        // here.
        Assert.False(result!.IsOk);
        Assert.Equal((httpCode, envelopeCode), (result.ErrorInfo!.HttpCode, result.ErrorInfo.Status?.code));
    }

    [Fact]
    public void A_success_without_data_is_ok_but_tells_a_caller_who_needs_data_that_it_has_none()
    {
        HttpResult<TeamInfoData>? result = null;
        MatchApiHelper.WrapOnHttpSuccess<TeamInfoData>(
            new WebAnswer(200, """{"status":{"code":0,"message":"OK"}}""", NoHeaders), given => result = given);
        Assert.True(result!.IsOk);
        Assert.False(result.HasData);
    }

    [Fact]
    public void Ids_go_into_a_path_as_one_segment_each()
    {
        // The slash, space, question mark and equals sign are escaped, so an id can neither add a
        // segment nor start a query. Dots stay as they are.
        var path = MatchApiHelper.PathOf("/v1/team/{0}/member/{1}", "../user", "a b?c=d");
        Assert.Equal("/v1/team/..%2Fuser/member/a%20b%3Fc%3Dd", path);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is above 1.9.5. A version that is missing or has an
    /// unreadable part gives 1, the same as one above the app's, which hides the mail.
    /// </summary>
    [Theory]
    [InlineData("1.9.5", "1.9.5", 0)]
    [InlineData("1.10.0", "1.9.5", 1)]
    [InlineData("1.2.3", "1.9.5", -1)]
    [InlineData("2.1", "1.9.5", 1)]
    [InlineData("1.x.0", "1.9.5", 1)]
    [InlineData(null, "1.9.5", 1)]
    public void A_mail_shows_only_from_its_lowest_version_and_one_that_names_none_that_reads_is_hidden(
        string? minVersion, string appVersion, int expected) =>
        Assert.Equal(expected, MailDataManager.CompareVersion(minVersion, appVersion));
}
