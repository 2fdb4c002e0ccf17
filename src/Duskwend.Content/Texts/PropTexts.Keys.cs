/*
 * Gives the seven door keys their wording in five languages, four texts to a key: name,
 * description, the line on the locked door and the line shown there once the key is carried.
 * WriteKeys is called by Write and gets each number from Name, Description, LockHint or UseHint,
 * so none is typed here. The texts of a key depend on one another, because the door lines repeat
 * the words of its name. Renaming a key therefore means changing three texts in each language.
 * Key05 is the exception, since its door lines speak of the woman who has it.
 */
namespace Duskwend.Content;

public sealed partial class PropTexts
{
    private void WriteKeys()
    {
        // The numbers follow from the enum value. A key with value 10 would take 3530 for its
        // name, 3531 for its description, 3532 for its lock line and 5410 for its use line.
        // Renumbering PropsName moves all four, so code that shows these texts should ask the same
        // methods and not store numbers.
        Add(Name(PropsName.Key01), en: "Brass key", zh: "黄铜钥匙", ru: "Латунный ключ", es: "Llave de latón", pt: "Chave de latão");
        // The tag is the player's only pointer to the door. In Chinese, Spanish and Portuguese it
        // has exactly the words RoomNames gives GuestBedRoom, and in English and Russian it is
        // close to them, so change the two together.
        Add(Description(PropsName.Key01),
            en: "The tag says “Guest room”. It is wet, and whoever pushed it under the door had small, muddy fingers.",
            zh: "标签上写着“客房”。钥匙是湿的，把它从门缝塞进来的人，手指很小，还沾着泥。",
            ru: "На бирке написано «Гостевая». Ключ мокрый, и у того, кто просунул его под дверь, были маленькие грязные пальцы.",
            es: "La etiqueta dice «Cuarto de invitados». Está mojada, y quien la pasó bajo la puerta tenía los dedos "
                + "pequeños y embarrados.",
            pt: "A etiqueta diz “Quarto de hóspedes”. Está molhada, e quem a passou por baixo da porta tinha dedos pequenos e enlameados.");
        // Repeats the key's name so that a player without it learns which of the seven to look
        // for.
        Add(LockHint(PropsName.Key01),
            en: "Needs the brass key",
            zh: "需要黄铜钥匙",
            ru: "Нужен латунный ключ",
            es: "Necesita la llave de latón",
            pt: "Precisa da chave de latão");
        // The {0} is a composite-format slot, so this text has to be formatted before it is shown,
        // and every translation must keep the slot. The key's name is written out and not made a
        // second slot because it changes form: Russian has «латунный ключ» in the name but
        // «латунным ключом» here.
        Add(UseHint(PropsName.Key01),
            en: "Open the backpack ({0}) and use the brass key on the door",
            zh: "打开背包（{0}），对门使用黄铜钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь латунным ключом",
            es: "Abre la mochila ({0}) y usa la llave de latón en la puerta",
            pt: "Abra a mochila ({0}) e use a chave de latão na porta");

        Add(Name(PropsName.KeyShell), en: "Shell key", zh: "贝壳钥匙", ru: "Ключ с ракушкой", es: "Llave de la concha", pt: "Chave da concha");
        // Names no room, unlike the tag on Key01. The player has to work out the door from the
        // owner, a child too young to read, whom the English and Spanish texts show to be a girl.
        Add(Description(PropsName.KeyShell),
            en: "A cockle shell is glued to the bow, so that a child too young to read could tell which key was hers.",
            zh: "钥匙柄上粘着一枚贝壳，好让还不识字的孩子认出哪把是自己的。",
            ru: "К головке приклеена ракушка, чтобы ребёнок, ещё не умеющий читать, узнал свой ключ.",
            es: "Lleva pegada una concha, para que una niña que aún no leía supiera cuál era la suya.",
            pt: "Tem uma concha colada, para que uma criança que ainda não lia soubesse qual era a sua.");
        Add(LockHint(PropsName.KeyShell),
            en: "Needs the shell key",
            zh: "需要贝壳钥匙",
            ru: "Нужен ключ с ракушкой",
            es: "Necesita la llave de la concha",
            pt: "Precisa da chave da concha");
        // Differs from the other use lines only in the words for the key. A change to the backpack
        // wording has to be repeated for all seven keys in each language.
        Add(UseHint(PropsName.KeyShell),
            en: "Open the backpack ({0}) and use the shell key on the door",
            zh: "打开背包（{0}），对门使用贝壳钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь ключом с ракушкой",
            es: "Abre la mochila ({0}) y usa la llave de la concha en la puerta",
            pt: "Abra a mochila ({0}) e use a chave da concha na porta");

        // Only the Chinese name gives the ribbon a colour, red, so that translation also depends
        // on how the key looks.
        Add(Name(PropsName.Key02), en: "Ribbon key", zh: "红丝带钥匙", ru: "Ключ с лентой", es: "Llave del lazo", pt: "Chave da fita");
        // Says outright which room the key opens, so it must change if the key is given to another
        // door. The hair ribbon and the salt hint at who had it last.
        Add(Description(PropsName.Key02),
            en: "The key to the master bedroom, tied with a hair ribbon. The knot is stiff with salt.",
            zh: "主卧的钥匙，系着一根发带。绳结被盐渍得发硬。",
            ru: "Ключ от хозяйской спальни, перевязанный лентой для волос. Узел затвердел от соли.",
            es: "La llave del dormitorio principal, atada con una cinta del pelo. El nudo está tieso de sal.",
            pt: "A chave do quarto do casal, atada com uma fita de cabelo. O nó está duro de sal.");
        Add(LockHint(PropsName.Key02),
            en: "Needs the ribbon key",
            zh: "需要红丝带钥匙",
            ru: "Нужен ключ с лентой",
            es: "Necesita la llave del lazo",
            pt: "Precisa da chave da fita");
        Add(UseHint(PropsName.Key02),
            en: "Open the backpack ({0}) and use the ribbon key on the door",
            zh: "打开背包（{0}），对门使用红丝带钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь ключом с лентой",
            es: "Abre la mochila ({0}) y usa la llave del lazo en la puerta",
            pt: "Abra a mochila ({0}) e use a chave da fita na porta");

        Add(Name(PropsName.KeyAnchor), en: "Anchor key", zh: "船锚钥匙", ru: "Ключ с якорем", es: "Llave del ancla", pt: "Chave da âncora");
        // Ties the key to the warden, whose study RoomNames announces for MyStudio. The worn
        // anchor is also what the name and both door lines call the key by.
        Add(Description(PropsName.KeyAnchor),
            en: "The key to the warden's study. His thumb has worn the anchor almost smooth.",
            zh: "守潮人书房的钥匙。上面的船锚几乎被他的拇指磨平了。",
            ru: "Ключ от кабинета смотрителя. Якорь почти стёрт его большим пальцем.",
            es: "La llave del despacho del guarda. Su pulgar ha dejado el ancla casi lisa.",
            pt: "A chave do escritório do guarda. O polegar dele deixou a âncora quase lisa.");
        Add(LockHint(PropsName.KeyAnchor),
            en: "Needs the anchor key",
            zh: "需要船锚钥匙",
            ru: "Нужен ключ с якорем",
            es: "Necesita la llave del ancla",
            pt: "Precisa da chave da âncora");
        Add(UseHint(PropsName.KeyAnchor),
            en: "Open the backpack ({0}) and use the anchor key on the door",
            zh: "打开背包（{0}），对门使用船锚钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь ключом с якорем",
            es: "Abre la mochila ({0}) y usa la llave del ancla en la puerta",
            pt: "Abra a mochila ({0}) e use a chave da âncora na porta");

        // Named after its room and not after a mark on it, so the name alone tells the player
        // where to go.
        Add(Name(PropsName.Key03), en: "Kitchen key", zh: "厨房钥匙", ru: "Ключ от кухни", es: "Llave de la cocina", pt: "Chave da cozinha");
        // The blue bead is a detail of the key's looks that no other text of this key mentions, so
        // it is the only wording to change if the bead does.
        Add(Description(PropsName.Key03),
            en: "The housekeeper's key, with a blue bead against bad luck. She left it behind when she went.",
            zh: "女管家的钥匙，嵌着一颗辟邪的蓝珠子。她走的时候没有带上。",
            ru: "Ключ экономки, с синей бусиной от сглаза. Уходя, она оставила его здесь.",
            es: "La llave del ama de llaves, con una cuenta azul contra la mala suerte. La dejó al marcharse.",
            pt: "A chave da governanta, com uma conta azul contra o azar. Ela a deixou quando foi embora.");
        // Because of the key's name, this line also tells the player which room lies behind the
        // door.
        Add(LockHint(PropsName.Key03),
            en: "Needs the kitchen key",
            zh: "需要厨房钥匙",
            ru: "Нужен ключ от кухни",
            es: "Necesita la llave de la cocina",
            pt: "Precisa da chave da cozinha");
        Add(UseHint(PropsName.Key03),
            en: "Open the backpack ({0}) and use the kitchen key on the door",
            zh: "打开背包（{0}），对门使用厨房钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь ключом от кухни",
            es: "Abre la mochila ({0}) y usa la llave de la cocina en la puerta",
            pt: "Abra a mochila ({0}) e use a chave da cozinha na porta");

        Add(Name(PropsName.Key04), en: "Iron key", zh: "铁钥匙", ru: "Железный ключ", es: "Llave de hierro", pt: "Chave de ferro");
        // Describes the door by how it behaves and names no room. The claim that it opens from one
        // side only has to stay true of the door this key fits.
        Add(Description(PropsName.Key04),
            en: "Customs issue, and as heavy as a hammer. It was made for a door that opens from one side only.",
            zh: "海关配发的钥匙，沉得像把锤子。它配的那扇门只能从一边打开。",
            ru: "Казённый ключ, тяжёлый, как молоток. Он сделан для двери, которая открывается только с одной стороны.",
            es: "Es de la aduana y pesa como un martillo. Se hizo para una puerta que solo se abre por un lado.",
            pt: "É da alfândega e pesa como um martelo. Foi feita para uma porta que só abre por um lado.");
        Add(LockHint(PropsName.Key04),
            en: "Needs the iron key",
            zh: "需要铁钥匙",
            ru: "Нужен железный ключ",
            es: "Necesita la llave de hierro",
            pt: "Precisa da chave de ferro");
        Add(UseHint(PropsName.Key04),
            en: "Open the backpack ({0}) and use the iron key on the door",
            zh: "打开背包（{0}），对门使用铁钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь железным ключом",
            es: "Abre la mochila ({0}) y usa la llave de hierro en la puerta",
            pt: "Abra a mochila ({0}) e use a chave de ferro na porta");

        Add(Name(PropsName.Key05), en: "Drowned key", zh: "溺水的钥匙", ru: "Ключ утопленницы", es: "Llave ahogada", pt: "Chave afogada");
        // The word for the storeroom is the one RoomNames uses for StorageRoom in all five
        // languages, which lets the player match key and banner.
        Add(Description(PropsName.Key05),
            en: "The storeroom key, green with the sea and hung with weed. It is so cold that it hurts to hold.",
            zh: "储藏室的钥匙，被海水蚀得发绿，挂着水草。冷得握在手里都疼。",
            ru: "Ключ от кладовой, позеленевший от моря и опутанный водорослями. Такой холодный, что больно держать.",
            es: "La llave del almacén, verde de mar y enredada de algas. Está tan fría que duele sostenerla.",
            pt: "A chave do depósito, verde de mar e enrolada em algas. É tão fria que dói segurá-la.");
        // Breaks the pattern of the other keys on purpose of meaning: it says who has the key, not
        // what the key is called. The player is thus sent after her and not on a search of the
        // rooms.
        Add(LockHint(PropsName.Key05),
            en: "She carries the key",
            zh: "钥匙在她身上",
            ru: "Ключ у неё",
            es: "Ella lleva la llave",
            pt: "A chave está com ela");
        // Says “her key” to follow on from the lock line. Putting the key's own name here would
        // lose that link.
        Add(UseHint(PropsName.Key05),
            en: "Open the backpack ({0}) and use her key on the door",
            zh: "打开背包（{0}），对门使用她的钥匙",
            ru: "Откройте рюкзак ({0}) и отоприте дверь её ключом",
            es: "Abre la mochila ({0}) y usa su llave en la puerta",
            pt: "Abra a mochila ({0}) e use a chave dela na porta");
    }
}
