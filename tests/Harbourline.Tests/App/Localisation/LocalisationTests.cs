/*
 * Checks how texts are read from a CSV table, how the current language is chosen and kept, and
 * what a lookup gives while there is no table. The download tests play the server themselves:
 * Listen opens a local port, Downloading builds a separate localisation service pointed at it,
 * Answer serves its one request, and StepUntilLogged steps the game until the outcome is in the
 * log. Texts from the table can be asserted only after that.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Persistence;

namespace Harbourline.Tests.App.Localisation;

public class LocalisationTests
{
    /// <summary>
    /// The title line is dropped, a blank line still yields a row with one empty cell, a doubled
    /// quote inside an unquoted cell becomes an apostrophe, and a br tag becomes a line break.
    /// </summary>
    [Fact]
    public void Cells_keep_quoted_separators_and_lose_backslashes_and_extra_neighbours() => Assert.Equal(
        [["A", "one, two\nthree"], [""], ["B", "it's\nso"]],
        CSVReader.ParseCSV("title,\r\nA,\"one, two\nthree\",extra\n\nB,i\\t\"\"s<br>so"));

    [Fact]
    public void The_device_language_holds_until_the_player_changes_it()
    {
        using var game = new HeadlessGame(new HeadlessOptions { DeviceLanguage = "ar" });
        var localisation = game.Resolve<ILocalisationService>();
        var updates = 0;
        localisation.LanguageUpdated += () => updates++;

        // Arabic already follows from the device language "ar", so setting it again raises no
        // event. The swap to English does, and the restart shows that this choice was saved.
        localisation.SetLanguage(Language.Arabic);
        Assert.Equal(0, updates);
        localisation.SwapLanguage();
        Assert.Equal(1, updates);

        Assert.Equal(Language.English, game.Restart().Resolve<ILocalisationService>().GetCurrentLanguage());
    }

    [Fact]
    public void Without_a_shipped_table_keys_are_shown_until_the_download_ends()
    {
        using var game = new HeadlessGame(new HeadlessOptions { AllowErrors = true });
        using var server = Listen();
        var localisation = Downloading(game, server);
        Assert.Equal("HELLO", localisation.Get("HELLO"));

        // HELLO stands here twice and the later row wins. No column is headed Arabic, which is
        // what the awaited log entry reports.
        var request = Answer(server, "200 OK", "title,,\nKEY,Notes,English\nHELLO,,Hi\nHELLO,,Ahoy {0}\nEMPTY,,");
        StepUntilLogged(game, "Loca language Arabic was not found");

        Assert.StartsWith("GET /d/texts/export?format=csv ", request);
        Assert.Equal("Ahoy Salma", localisation.Get("HELLO", "Salma"));
        Assert.Equal("EMPTY", localisation.Get("EMPTY"));
        Assert.Equal("HELLO", localisation.Get("HELLO", Language.Arabic));
        // A single error means that neither the lookup before the download nor the empty text
        // logged one.
        Assert.Equal("Loca key HELLO was not found for language Arabic", Assert.Single(game.Host.Errors).Message);
    }

    [Fact]
    public void A_failed_download_is_logged_and_the_game_goes_on_with_keys()
    {
        using var game = new HeadlessGame(new HeadlessOptions { AllowErrors = true });
        using var server = Listen();
        var localisation = Downloading(game, server);

        Answer(server, "404 Not Found", "");
        StepUntilLogged(game, "Error while downloading loca: ");

        Assert.Equal("LOADING_KEY", localisation.Get("LOADING_KEY"));
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free port, and LocalEndpoint can tell which only after
        // Start.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static LocalisationService Downloading(HeadlessGame game, TcpListener server)
    {
        var config = new LocalisationConfig
        {
            Languages = game.Resolve<IConfigProvider>().GetConfig<ILocalisationConfig>().Languages,
            SheetAddressPrefix = $"http://{server.LocalEndpoint}/d/",
            SheetDocumentId = "texts",
        };
        return new(game.Resolve<IDataSaver>(), new ConfigProvider([config]), game.Host.Device, game.Stage);
    }

    /// <summary>Serves one request and returns its first line.</summary>
    private static string? Answer(TcpListener server, string status, string body)
    {
        // AcceptTcpClient would block without limit, so the wait for a connection is bounded here
        // first.
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromMinutes(1)));
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine();
        while (reader.ReadLine() is { Length: > 0 })
            continue;
        // The reply gives no length, so its body ends when the connection closes, as the client is
        // disposed on return.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}"));
        return request;
    }

    // The request runs on real time, which the stepped clock knows nothing of.
    private static void StepUntilLogged(HeadlessGame game, string start) => Assert.True(SpinWait.SpinUntil(
        () => game.Step().Host.Log.Any(entry => entry.Message.StartsWith(start)), TimeSpan.FromMinutes(1)));
}
