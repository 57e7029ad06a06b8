using System.Security.Cryptography;
using Brindle.Core;
using Brindle.Game.Common;
using Newtonsoft.Json;
using pb;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Framework.Boot;

/// <summary>
/// The libraries that the app reads its data with take tens of milliseconds over their first piece of work. This gives
/// each a trifle to do on a background thread. It needs no engine, and changes no state of the app.
/// </summary>
public static class AppWarmup
{
    private const string SampleConfiguration = """
        { "defaultZoomLevel": 1.0, "ingameBoosterAmount": { "Dynamite": 1 }, "iapItems": [{}],
          "tileScoreOverrides": [{ "$type": "Brindle.Game.Common.BlockScore", "type": "Stone" }] }
        """;

    private const string SampleLevel = """
        { "limitType": "Moves", "availableColors": ["ColorBlock1"], "availableBoosters": { "Dynamite": true },
          "goals": [{ "$type": "Brindle.Game.Common.CollectBlockGoal", "blockType": "Block1" }],
          "tiles": [{ "$type": "Brindle.Game.Common.BlockTile", "type": "Block1" }] }
        """;

    /// <summary>What the first frame needs. A host calls it first of all.</summary>
    public static Task ForBoot() => Task.WhenAll(
        Task.Run(() => ReadJson<GameConfiguration>(SampleConfiguration)),
        Task.Run(ReadTable<t_MosswickLanguage>));

    /// <summary>What the first chest and the first level need.</summary>
    public static Task ForPlay() => Task.Run(() =>
    {
        ReadTable<t_CashOutLanguage>();
        ReadJson<Level>(SampleLevel);
        ReadJson<WithdrawUserDTO>("{}");
        ReadJson<WithdrawRewardDTO>("{}");
        FileUtils.CreateSerializer().Serialize(TextWriter.Null, new UserDataParameter());
        using var cipher = DES.Create();
        cipher.EncryptEcb([0], PaddingMode.PKCS7);
        using var client = new HttpClient();
    });

    private static void ReadJson<T>(string json) =>
        FileUtils.CreateSerializer().Deserialize<T>(new JsonTextReader(new StringReader(json)));

    // A list of one empty row.
    private static void ReadTable<TRow>() => ProtoBuf.Serializer.Deserialize<List<TRow>>(new MemoryStream([0x0A, 0]));
}
