using System.Net.Http.Headers;
using System.Text;

namespace Ferrowyn.Game.Online;

/// <summary>Carries posts to the ranking service named in the settings or, without one, to this machine's own board.</summary>
public sealed class RankingConnection
{
    public const string AddressSetting = "FERROWYN_RANKING_URL";
    public const string CredentialSetting = "FERROWYN_RANKING_CREDENTIAL";

    /// <summary>A request without an answer by then has failed.</summary>
    public const int PatienceSeconds = 15;

    /// <summary>Two lists of thirty rows take a few kilobytes.</summary>
    private const int LargestReply = 256 * 1024;

    // A redirect is not followed, so the player's data goes to the configured address or nowhere.
    private static readonly Lazy<HttpClient> Network = new(() => ClientOver(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }));

    private readonly string? address = Device.Setting(AddressSetting);
    private readonly string credential = Device.Setting(CredentialSetting) ?? "";
    private readonly Lazy<HttpClient> local;

    public RankingConnection() => local = new(() => ClientOver(new LocalRankingBoard(Device.Store)));

    private RankingConnection(IKeyValueStore board) => local = new(() => ClientOver(new LocalRankingBoard(board)));

    /// <summary>
    /// Without a service, has this machine's own board answer a first sitting's posts on a scratch store. Run off the
    /// frame thread, it compiles the code of a request and of the board, which the first refresh would otherwise
    /// compile in the frame in which the town first appears.
    /// </summary>
    public static void Rehearse()
    {
        var connection = new RankingConnection(new ScratchStore());
        if (connection.address is not null)
        {
            return;
        }

        string[] fields = [WebApi.Id_path, WebApi.Party_path, WebApi.Name_path, WebApi.BattlePower_path, WebApi.Score_path, WebApi.Tutorial_path,
            WebApi.BossKill_path, WebApi.Kakin_path, WebApi.Time_path];
        foreach (var endpoint in (string[])[RankingEndpoints.CreateId, RankingEndpoints.Post])
        {
            using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field, "1")));
            connection.Post(endpoint, form).GetAwaiter().GetResult();
        }
    }

    /// <summary>The name of the service that this connection posts to.</summary>
    public string Service => RankingIds.ServiceAt(address);

    /// <summary>
    /// For a deleted save: takes the player off this machine's own board, whichever service is in use, and lets go of the
    /// ids that every service gave them. A service elsewhere keeps its rows.
    /// </summary>
    public static void ForgetPlayer()
    {
        var ownRow = Device.Setting(AddressSetting) is null ? SaveLoad.MySystemData.getID() : RankingIds.GivenBy(RankingIds.ThisMachine);
        if (ownRow is { } id)
        {
            LocalRankingBoard.Forget(Device.Store, id);
        }

        RankingIds.Forget();
    }

    /// <summary>Posts a body. The task's result is the reply, or null after any transport error.</summary>
    public async Task<string?> Post(string endpoint, HttpContent body)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(PatienceSeconds), Clock.Provider);
        var reply = address is null
            ? Send(local.Value, "http://localhost", endpoint, body, patience.Token)
            : Task.Run(() => Send(Network.Value, address, endpoint, body, patience.Token));
        return await reply.ConfigureAwait(false);
    }

    private static HttpClient ClientOver(HttpMessageHandler handler) => new(handler) { MaxResponseContentBufferSize = LargestReply };

    private async Task<string?> Send(HttpClient client, string baseAddress, string endpoint, HttpContent body, CancellationToken patience)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{baseAddress.TrimEnd('/')}/{RankingEndpoints.Folder}{endpoint}") { Content = body };
            request.Headers.Authorization = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.ASCII.GetBytes(credential)));
            using var reply = await client.SendAsync(request, patience).ConfigureAwait(false);
            return reply.IsSuccessStatusCode
                ? Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(patience).ConfigureAwait(false)).TrimStart('\uFEFF')
                : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return null;
        }
    }

    private sealed class ScratchStore : IKeyValueStore
    {
        private readonly Dictionary<string, string> entries = [];

        public string? Get(string key) => entries.GetValueOrDefault(key);

        public void Set(string key, string value) => entries[key] = value;
    }
}
