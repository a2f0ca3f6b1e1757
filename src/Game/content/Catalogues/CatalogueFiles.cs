namespace Game.Content;

/// <summary>One variation as a catalogue file writes it: the key stem, how it is obtained, its price and its icon.</summary>
public class CatalogueEntry
{
    public string name = "";
    public string economy = "";
    public int price;
    public string icon = "";
}

/// <summary>A whole outfit of "catalogues/dresses.json".</summary>
public sealed class DressEntry : CatalogueEntry
{
    public string type = "";
    public bool bought;
}

public sealed class DressCatalogueFile
{
    public List<DressEntry> dresses = new();
}

/// <summary>A room decoration: its catalogue entry, the prop file it is built from and, for a lamp, where its light shines from.</summary>
public sealed class RoomVariationEntry : CatalogueEntry
{
    public string prop = "";
    public List<float>? light;
}

/// <summary>One spot of the room and the variations that can stand there; <see cref="spot"/> is x, y, z in metres.</summary>
public sealed class RoomGroupEntry
{
    public string name = "";
    public List<float> spot = new();
    public float yaw;
    public List<RoomVariationEntry> variations = new();
}

public sealed class RoomCatalogueFile
{
    public List<RoomGroupEntry> groups = new();
}
