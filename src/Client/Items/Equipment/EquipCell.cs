/// <summary>What the equipment cells share: their card, their icon, the stat labels and the looks of what is owned or not.</summary>
public static class EquipCell
{
    public const string Unknown = "?";

    static readonly Pen Name = Pen.Heading.Left with { Size = 22 };
    static readonly Pen Value = Pen.Small with { Size = 18 };

    /// <summary>Gives an image the picture of the owned look or of the other one; a cell without the image skips it.</summary>
    public static void Looks(Image? image, bool owned, string ownedPath, string otherPath) =>
        image?.Sprite = Util.createSprite(owned ? ownedPath : otherPath);

    /// <summary>The owned or not-owned look of a card and the round back of its icon.</summary>
    public static void CardLooks(bool owned, Image? card, Image? back)
    {
        Looks(card, owned, "Images/Common/Background/bgr_content_6", "Images/Common/Background/bgr_content_6_hide");
        Looks(back, owned, "Images/Common/Background/bgr_round_4", "Images/Common/Background/bgr_round_6");
    }

    /// <summary>The owned or not-owned look of the two stats; a symbol's or saucer's labels have their own owned look.</summary>
    public static void StatLooks(bool owned, Image? hp, Image? atk, Image? hpBack, Image? atkBack, string ownedBack = "Images/EquipScene/bgr_label")
    {
        Looks(hp, owned, "Images/Common/Icon/icon_hp", "Images/Common/Icon/icon_hp_hide");
        Looks(atk, owned, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        Looks(hpBack, owned, ownedBack, "Images/EquipScene/lable_hide");
        Looks(atkBack, owned, ownedBack, "Images/EquipScene/lable_hide");
    }

    /// <summary>A pet's three skills, of levels 1, 15 and 30, with the locks of those not reached yet.</summary>
    public static void PetSkills(PetModel pet, Image[] icons, Label[] names, Node lock15, Node lock30)
    {
        string[] skills = [pet.nameSkill_1, pet.nameSkill_15, pet.nameSkill_30];
        for (var i = 0; i < skills.Length; i++)
        {
            names[i].Text = skills[i];
            icons[i].Sprite = Util.createSpriteSkill(SkillModel.SKILL_PET, pet.imgId, i + 1);
        }

        lock15.Active = pet.level < PetModel.SecondSkillLevel;
        lock30.Active = pet.level < PetModel.ThirdSkillLevel;
    }

    /// <summary>The name and description of a pet's skill of level 1, 15 or 30; none for another number.</summary>
    public static (string Name, string Desc)? PetSkill(PetModel pet, int level) => level switch
    {
        1 => (pet.nameSkill_1, pet.descSkill_1),
        15 => (pet.nameSkill_15, pet.descSkill_15),
        30 => (pet.nameSkill_30, pet.descSkill_30),
        _ => null,
    };

    /// <summary>The card that fills a cell, which takes its touch.</summary>
    public static Image Card(Node root, Action touch)
    {
        var card = root.Picture("Card", "Images/Common/Background/bgr_content_6").Fill();
        card.Mode = ImageMode.Sliced;
        card.Clickable(touch, bounces: false).LooksSameWhenOff();
        return card;
    }

    /// <summary>The item's icon on its round back, centred at (x, y) from the top left, with the worn mark and the focus frame.</summary>
    public static Image Icon(BaseItemEquip cell, Node parent, float size, float x, float y)
    {
        var back = parent.Picture("IconBack", "Images/Common/Background/bgr_round_4", size + 12).Pin(Alignment.TopLeft, x, y);
        back.Mode = ImageMode.Sliced;
        var frame = back.Node.Group("Item", size, size);
        cell.LayOutIcon(frame);
        cell.m_ImgBorder!.TakesInput = false;
        cell.iconUsed = back.Node.Picture("Used", Sign.Check, 34).Tinted(Look.Good).Pin(Alignment.TopRight, -4, -4).Node;
        cell.iconFocus = back.Node.Picture("Focus", "Images/Common/Border/round_border5").Fill(-4).Node;
        cell.iconFocus.Active = false;
        return back;
    }

    public static Label NameText(BaseItemEquip cell, Node parent, float width, float x, float y) =>
        cell.name_txt = parent.Text("Name", pen: Name, width: width).Pin(Alignment.TopLeft, x, y);

    /// <summary>A level badge; its parent is the node "Level", which a cell can hide.</summary>
    public static Label LevelBadge(BaseItemEquip cell, Node parent, float x, float y)
    {
        var badge = parent.Picture("Level", "Look/knob_gold", 40).Pin(Alignment.TopLeft, x, y);
        return cell.level_txt = badge.Node.Text("Value", pen: Pen.Small with { Size = 17 }).Fill(2);
    }

    /// <summary>A stat: its icon over the start of a label back with the value.</summary>
    public static (Image Icon, Image Back, Label Value) Stat(Node parent, string name, string icon, float width, float x, float y)
    {
        var back = parent.Picture(name, "Images/EquipScene/bgr_label").Sized(width, 34).Pin(Alignment.TopLeft, x, y);
        back.Mode = ImageMode.Sliced;
        var mark = back.Node.Picture("Icon", $"Images/Common/Icon/{icon}", 38).Pin(Alignment.Left, 0, 0);
        var value = back.Node.Text("Value", pen: Value, width: width - 40).Pin(Alignment.Left, 20 + width / 2, 0);
        return (mark, back, value);
    }

    /// <summary>A bar with its text, for fragments or experience.</summary>
    public static (Image Fill, Label Text) Gauge(Node parent, string name, Tone tone, float width, float x, float y)
    {
        var bar = parent.Group(name, width, 26).Pin(Alignment.TopLeft, x, y).Bar("Bar", tone, width);
        return (bar.Fill, bar.Text);
    }

    public static float Share(float count, float need) => need <= 0 ? 1 : count / need;
}
