/*
 * Loads the dress and room catalogues through Resources and copies their entries, in file order,
 * into the records the screens use. The enum parsing and the fixed indexing here rely on the
 * checks in CatalogueFileReader, which lets no file with problems through. A missing catalogue
 * gives an empty result instead of an exception.
 */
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
            // Enum.Parse throws on an unknown name; CheckDresses has already refused such names,
            // so a new rule there or a new enum value must keep the two in step.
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
            // CheckRoom guarantees exactly three numbers, so the indexing cannot run past the end.
            var spot = new Vector3(entry.spot[0], entry.spot[1], entry.spot[2]);
            var holder = Spawn.Node(room, entry.name);
            var variations = new ItemVariations[entry.variations.Count];
            for (int v = 0; v < variations.Length; v++)
            {
                var e = entry.variations[v];
                variations[v] = new ItemVariations
                {
                    name = e.name, icon = Resources.Load<Sprite>(e.icon), EconomyType = Enum.Parse<EconomyType>(e.economy), cashValue = e.price,
                    PlacementType = PlacementType.Model,
                    itemObject = Decoration(holder.transform, entry.name + "_" + e.name, e, spot, entry.yaw),
                };
            }
            groups[g] = new BoyRoomItems { name = entry.name, itemVariations = variations };
        }
        return groups;
    }

    /// <summary>The decoration built from its prop file, hidden, at its group's spot; a lamp gets its light.</summary>
    private static GameObject? Decoration(Transform parent, string name, RoomVariationEntry entry, Vector3 spot, float yaw)
    {
        var prop = Resources.Load<PropDefinition>(PropLibrary.ResourcePrefix + entry.prop);
        // Without its prop the variation stays in the list with a null itemObject, so the indices
        // still match the file.
        if (prop is null) return null;
        var go = prop.Build(parent, name);
        go.transform.localPosition = spot;
        go.transform.localRotation = Spawn.Yaw(yaw);
        // The pattern also fails on null, so an entry without a light skips this step. The light
        // hangs under the decoration and its three numbers are relative to it.
        if (entry.light is { Count: 3 } at)
            Spawn.PointLight(Spawn.Node(go.transform, "Light", new Vector3(at[0], at[1], at[2])), Color.FromHex("#FFE2A8"), 0.8f, 5f);
        // Hidden last, once position, rotation and light are set; whoever shows a variation has to
        // activate it.
        go.SetActive(false);
        return go;
    }
}
