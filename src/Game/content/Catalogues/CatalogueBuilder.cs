using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Turns the checked catalogue files into the screens' records: icons loaded, room decorations built.</summary>
public static class CatalogueBuilder
{
    public static VexaDressData Dresses()
    {
        var file = Resources.Load<DressCatalogueFile>(CatalogueFileReader.DressPath);
        if (file is null) return new VexaDressData();
        var list = new DressVariations[file.dresses.Count];
        for (int i = 0; i < list.Length; i++)
        {
            var d = file.dresses[i];
            list[i] = new DressVariations
            {
                name = d.name, type = Enum.Parse<DressTypes>(d.type), icon = Resources.Load<Sprite>(d.icon), isBought = d.bought,
                EconomyType = Enum.Parse<EconomyType>(d.economy), cashValue = d.price,
            };
        }
        return new VexaDressData { itemVariations = list };
    }

    /// <summary>The room's groups, every variation's decoration built hidden at its group's spot under <paramref name="room"/>.</summary>
    public static BoyRoomItems[] Room(Transform room)
    {
        var file = Resources.Load<RoomCatalogueFile>(CatalogueFileReader.RoomPath);
        if (file is null) return [];
        var groups = new BoyRoomItems[file.groups.Count];
        for (int g = 0; g < groups.Length; g++)
        {
            var entry = file.groups[g];
            var spot = new Vector3(entry.spot[0], entry.spot[1], entry.spot[2]);
            var holder = Spawn.Node(room, entry.name);
            var variations = new ItemVariations[entry.variations.Count];
            for (int v = 0; v < variations.Length; v++)
            {
                var e = entry.variations[v];
                var colors = e.colors.ConvertAll(Color.FromHex);
                variations[v] = new ItemVariations
                {
                    name = e.name, icon = Resources.Load<Sprite>(e.icon), EconomyType = Enum.Parse<EconomyType>(e.economy), cashValue = e.price,
                    PlacementType = PlacementType.Model,
                    itemObject = RoomFurniture.Build(holder.transform, entry.name + "_" + e.name, e.kind, colors, spot, entry.yaw),
                };
            }
            groups[g] = new BoyRoomItems { name = entry.name, itemVariations = variations };
        }
        return groups;
    }
}
