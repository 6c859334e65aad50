/*
 * Checks which paths the server answers with content and which it does not. Each case starts a
 * TestServer but sends its request with a plain HttpClient, because TestServer.GetAsync asserts OK
 * and hides the headers.
 */
namespace Tallyburst.Server.Tests;

public sealed class WebContentTests
{
    [Theory]
    [InlineData("TallyburstSingle/Image/image1_update.jpg", "image/jpeg")]
    [InlineData("TallyburstSingle/Image/image4_moregame.jpg", "image/jpeg")]
    [InlineData("TallyburstSingle/MatchMini/image_item5.png", "image/png")]
    [InlineData("TallyburstSingle/SlideMini/image_item25.png", "image/png")]
    [InlineData("Dunmarch/PrivacyPolicy2.html", "text/html")]
    [InlineData("Dunmarch/store.html", "text/html")]
    [InlineData("Dunmarch/htmlADDphp.php", "text/html")]
    [InlineData("Dunmarch/htmlADDphp_collection.php", "text/html")]
    public async Task Pictures_and_pages_are_served(string path, string type)
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();

        using var reply = await http.GetAsync(new Uri(server.BaseAddress, path));

        reply.EnsureSuccessStatusCode();
        // MediaType leaves out parameters such as the charset, so text/html matches with or
        // without one.
        Assert.Equal(type, reply.Content.Headers.ContentType?.MediaType);
        // The size check rules out an empty or nearly empty body sent with the right type.
        Assert.True((await reply.Content.ReadAsByteArrayAsync()).Length > 100);
    }

    /// <summary>
    /// The first two paths aim at the database in the data folder, once through %2e%2e, the encoded
    /// form of two dots, and once directly. The third has the form of a script but names none that
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("TallyburstSingle/%2e%2e/tallyburst.db")]
    [InlineData("tallyburst.db")]
    [InlineData("TallyburstSingle/zpd_unknown.php")]
    public async Task Nothing_else_is_served(string path)
    {
        await using var server = await TestServer.StartAsync();
        using var http = new HttpClient();

        using var reply = await http.GetAsync(server.BaseAddress + path);

        Assert.Equal(System.Net.HttpStatusCode.NotFound, reply.StatusCode);
    }
}
