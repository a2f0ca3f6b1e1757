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

    /// <summary>
    /// Reads the asset file; a broken file is logged with its path, one line a problem ("file: field: what is
    /// wrong"), and yields none.
    /// </summary>
    public static GameData? LoadFile(string path)
    {
        var problems = new List<string>();
        GameData? data = null;
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null) problems.Add($"{path}: {unreadable}");
        else
        {
            try
            {
                data = JsonSerializer.Deserialize<GameData>(text, Json);
                if (data is null) problems.Add($"{path}: line 1: the file holds no game data");
                else Game.Content.ContentFieldChecks.Check(data, path, problems);
            }
            catch (JsonException e)
            {
                problems.Add($"{path}: {JsonFileText.Describe(e)}");
            }
        }
        foreach (var problem in problems) Debug.LogError(problem);
        return problems.Count == 0 ? data : null;
    }
}
