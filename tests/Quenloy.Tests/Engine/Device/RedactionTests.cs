namespace Quenloy.Tests.Engine.Device;

public sealed class RedactionTests
{
    [Theory]
    [InlineData("Try GetURLContent by url : 'https://user:password@host/get-server' ", "Try GetURLContent by url : 'https://***@host/get-server' ")]
    [InlineData("The lookup address 'http://patron@127.0.0.1:80' is not https", "The lookup address 'http://***@127.0.0.1:80' is not https")]
    [InlineData("GET https://host/a?token=abc&size=2&api_key=XYZ#access_token=q", "GET https://host/a?token=***&size=2&api_key=***#access_token=***")]
    [InlineData("""{"token":"e30.abc.sig","name":"patron"}""", """{"token":"***","name":"patron"}""")]
    [InlineData("""{ "Password" : "hunter2", "apiKey": "k-1\"2" }""", """{ "Password" : "***", "apiKey": "***" }""")]
    [InlineData("""Payload : {"jsonData":"{\"sessionToken\":\"abc\",\"n\":1}"}""", """Payload : {"jsonData":"{\"sessionToken\":\"***\",\"n\":1}"}""")]
    [InlineData("Authorization: Bearer e30.abc.sig, then Basic cXVp==", "Authorization: Bearer ***, then Basic ***")]
    [InlineData("Try GetURLContent by url : 'https://alice:p@ss@w0rd@host/get-server?https=1' ", "Try GetURLContent by url : 'https://***@host/get-server?https=1' ")]
    [InlineData("GET https://host/back?auth_code=4/0Ab&session=s-1&jwt=e30.x.y&pass=hunter2&https=1", "GET https://host/back?auth_code=***&session=***&jwt=***&pass=***&https=1")]
    [InlineData("mailto:help@quenloy.example?subject=Hi&body=Id&code=7", "mailto:help@quenloy.example?subject=Hi&body=Id&code=***")]
    public void Secrets_are_taken_out_of_a_line_and_the_rest_is_kept(string line, string logged) =>
        Assert.Equal(logged, Redaction.Redact(line));

    [Theory]
    [InlineData("/get-server/prod/Quenloy?https=1")]
    [InlineData("mailto:help@quenloy.example?subject=Hi")]
    [InlineData("""Start writing to storage. Object: {"collection":"cards","key":"IOSSettings","value":"{}"}""")]
    [InlineData("key = IOSSettings  value = {\"productionVersion\":2.5}")]
    [InlineData("Pack [AchievementPack1] successfully activated!")]
    public void A_line_without_a_secret_is_logged_as_it_is(string line) => Assert.Equal(line, Redaction.Redact(line));

    // A text from outside goes on one line, readable and short, whatever it holds.
    [Theory]
    [InlineData("a\0b\r\nc\td", @"a\0b\r\nc\td")]
    [InlineData("\u001b[2J\u0085\u2028\u202eevil", @"\u001B[2J\u0085\u2028\u202Eevil")]
    [InlineData("{\"n\":\"é 字 😀\"}", "{\"n\":\"é 字 😀\"}")]
    public void A_quoted_text_has_every_control_character_escaped(string text, string quoted) => Assert.Equal(quoted, Log.Quote(text));

    [Fact]
    public void A_long_quoted_text_is_cut_after_its_secrets_are_out()
    {
        var text = new string('x', Log.QuotedLength - 10) + "https://user:password@host/" + new string('y', 1000);

        var quoted = Log.Quote(text);

        Assert.Equal(new string('x', Log.QuotedLength - 10) + "https://**… (1007 more characters)", quoted);
        Assert.Equal(new string('x', Log.QuotedLength - 1) + "… (3 more characters)", Log.Quote(new string('x', Log.QuotedLength - 1) + "😀y"));
    }
}
