using System.Text.Json.Nodes;

namespace Vantorin.Tests;

/// <summary>Reaches behind the player, at what is stored.</summary>
internal static class Stored
{
    public static JsonObject Record() => JsonNode.Parse(Services.Current.EncryptedStore.Get("GameData"))!.AsObject();

    /// <summary>The values of some keys, separated by spaces, as a JSON array.</summary>
    public static string Json(JsonObject record, string keys) =>
        new JsonArray([.. keys.Split(' ').Select(key => record[key]?.DeepClone())]).ToJsonString();

    /// <summary>A new player loaded from that text, on a stage where no main screen changes it.</summary>
    public static PlayerScript Load(TestGame game, string json)
    {
        game.EmptyTheScene();
        game.Player.Node.Destroy();
        Services.Current.EncryptedStore.Set("GameData", json);
        return PlayerScript.Singleton;
    }

    public static void EmptyTheScene(this TestGame game) => game.Stage.Scene.Children.ToList().ForEach(node => node.Destroy());

    public static string File(string name) => Path.Combine(Services.Current.Settings.DataDirectory, name);

    public static IEnumerable<byte[]> KeptAside() => Directory.GetFiles(File(""), "save.damaged-*").Select(System.IO.File.ReadAllBytes);

    /// <summary>Makes every save fail until disposed, by putting a folder where the store writes its draft.</summary>
    public static IDisposable BlockDisk() => new Blockage(Directory.CreateDirectory(File("save.draft")));

    private sealed class Blockage(DirectoryInfo folder) : IDisposable
    {
        public void Dispose() => folder.Delete();
    }
}
