using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Game;

/// <summary>The game's tuning asset, loaded once from the resource "GameData".</summary>
public sealed class GameData
{
    public const string ResourcePath = "GameData";

    public static GameData? _data;

    static GameData() => Runtime.RegisterStaticReset(static () => _data = null);

    public List<BoyRoomItems> roomItem = new();
    public float defaultCoins;
    public int energySeconds;
    public int totalBonusLevels = 4;
    public int bonusLevelRepeatIndex = 4;
    public int newItemPopupIndex = 3;

    /// <summary>The loaded asset; none while the resource is missing (every call tries again).</summary>
    public static GameData? Data => _data ??= Resources.Load<GameData>(ResourcePath);

    public void Reset() { }

    public bool CanShowNewItemPopup(int levelNo)
    {
        Debug.Log("In function");
        return levelNo == 3 || (levelNo >= 7 && (levelNo + 1) % 4 == 0);
    }

    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new SpritePathConverter() },
    };

    /// <summary>Reads the asset file; a broken file is logged with its path and yields none.</summary>
    public static GameData? LoadFile(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<GameData>(File.ReadAllText(path), Json)
                   ?? throw new JsonException("the file holds no object");
        }
        catch (JsonException e)
        {
            Debug.LogError($"{path}: invalid game data: {e.Message}");
            return null;
        }
    }
}
