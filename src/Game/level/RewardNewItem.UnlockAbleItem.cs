using Engine;

namespace Game;

public sealed partial class RewardNewItem
{
    public enum ItemType
    {
        Head = 0,
        Face = 1,
    }

    /// <summary>One offerable accessory: the member name of a head or face accessory, which is also its icon's file
    /// name. <see cref="index"/> is its place in the catalogue, found by <see cref="isAlreadyUnlocked"/>.</summary>
    public struct UnlockAbleItem
    {
        public const string HeadIconFolder = "Unlockable/Head/";
        public const string FaceIconFolder = "Unlockable/Face/";

        public string itemName;
        public ItemType type;
        public int index;

        public UnlockAbleItem(string itemName, ItemType type)
        {
            this.itemName = itemName;
            this.type = type;
            index = 0;
        }

        public readonly string GetIconPath => (type == ItemType.Head ? HeadIconFolder : FaceIconFolder) + itemName;

        /// <summary>The member name spelled for people: "FedoraHat" reads "Fedora Hat", "Glasses2" reads "Glasses 2".</summary>
        public readonly string DisplayName
        {
            get
            {
                var name = itemName ?? "";
                var text = new System.Text.StringBuilder(name.Length + 4);
                for (int i = 0; i < name.Length; i++)
                {
                    char c = name[i];
                    bool startsWord = i > 0 && (char.IsUpper(c) || (char.IsDigit(c) && !char.IsDigit(name[i - 1])));
                    if (startsWord) text.Append(' ');
                    text.Append(c);
                }
                return text.ToString();
            }
        }

        public readonly Sprite? GetSprite() => Resources.Load<Sprite>(GetIconPath);

        /// <summary>False (and <see cref="index"/> set) when the catalogue holds this accessory unbought; true when it
        /// is owned or not in the catalogue at all.</summary>
        public bool isAlreadyUnlocked()
        {
            var variations = Catalogue(type);
            for (int i = 0; i < variations.Length; i++)
            {
                var variation = variations[i];
                if (TypeName(variation) != itemName || variation.isBought) continue;
                index = i;
                return false;
            }
            return true;
        }

        /// <summary>Marks the accessory at <see cref="index"/> bought and makes it the worn one of its kind, in memory
        /// and in the store; the boss puts it on at the next level start.</summary>
        public readonly void SetAsUnlocked()
        {
            var variations = Catalogue(type);
            if (index < 0 || index >= variations.Length)
            {
                Debug.LogError($"New-item reward: '{itemName}' has no catalogue entry at {index}; nothing granted");
                return;
            }
            var prefs = Userprefs.Instance;
            var granted = variations[index];
            prefs.SetValue(granted.name + BossCustomizationData.BoughtSuffix, 1);
            granted.isBought = true;
            foreach (var variation in variations)
            {
                if (variation.isLastGettedItem && variation.isLastSelected) variation.isLastGettedItem = false;
            }
            prefs.SetValue(granted.name + BossCustomizationData.LastSelectedSuffix, index);
            prefs.SetValue(type == ItemType.Head ? BossCustomizationData.HeadLastSelectedKey : BossCustomizationData.FaceLastSelectedKey, index);
            granted.isLastSelected = true;
            granted.isLastGettedItem = true;
        }

        private static BossItemVariation[] Catalogue(ItemType type)
        {
            var manager = BossCustomizationManager.Instance;
            if (manager is null || manager.IsDestroyed) return [];
            return type == ItemType.Head ? manager.HeadItem.HeaditemVariations : manager.FaceItem.FaceitemVariations;
        }

        private static string TypeName(BossItemVariation variation) => variation switch
        {
            HeadItemVariations head => head.type.ToString(),
            FaceItemVariations face => face.type.ToString(),
            _ => "",
        };
    }
}
