/*
 * Supplies the five-language texts for things the player mostly looks at: a telephone, a
 * photograph, a bucket, a doll, a clock, an inscription and a door. WriteKeepsakes is run by Write
 * and asks Name and Description for each text number, so it holds no number of its own. Several
 * descriptions give a clue or tell of something happening nearby, which ties their wording to
 * where keys lie and what the game does at that moment. The last three props get a description
 * only.
 */
namespace Duskwend.Content;

public sealed partial class PropTexts
{
    private void WriteKeepsakes()
    {
        Add(Name(PropsName.Phone), en: "Telephone", zh: "电话", ru: "Телефон", es: "Teléfono", pt: "Telefone");
        // The child says where a key was left, so moving that key means rewording all five
        // languages. Each version has two blank lines, one before and one after the spoken words,
        // which keeps the text at three paragraphs in every language.
        Add(Description(PropsName.Phone),
            en: "Wind on the line, and water. Then a child, very close:\n\n“I left my key by the bath. Don't let Mother hear you.”\n\n"
                + "The cord is not plugged into anything.",
            zh: "听筒里是风声，还有水声。接着，一个孩子贴得很近地说：\n\n“我把钥匙落在浴缸边了。别让妈妈听见你。”\n\n电话线根本没有接上。",
            ru: "В трубке ветер и вода. Потом ребёнок, совсем рядом:\n\n"
                + "«Я оставила ключ возле ванны. Только чтобы мама тебя не услышала».\n\nШнур никуда не подключён.",
            es: "Viento en la línea, y agua. Luego una niña, muy cerca:\n\n«Dejé mi llave junto a la bañera. Que no te oiga mamá».\n\n"
                + "El cable no está conectado a nada.",
            pt: "Vento na linha, e água. Depois uma criança, muito perto:\n\n"
                + "“Deixei minha chave perto da banheira. Não deixe a mamãe ouvir você.”\n\nO fio não está ligado a nada.");

        Add(Name(PropsName.RingPhoto),
            en: "Family photograph",
            zh: "全家福",
            ru: "Семейная фотография",
            es: "Fotografía familiar",
            pt: "Fotografia de família");
        // The + joins the pieces with nothing between them, hence the space that ends the first
        // piece in the four split versions. The crying is told as happening now, yet nothing in
        // this method starts it, so the text has to be shown at a moment that fits.
        Add(Description(PropsName.RingPhoto),
            en: "Edmund, Maren and Linnet Tarrow, the summer before. His face has been scratched away with a pin. "
                + "Her wedding ring hangs from the mourning ribbon.\n\nSomewhere behind you, a child begins to cry.",
            zh: "埃德蒙、玛伦和琳内特·塔罗，摄于出事前的夏天。他的脸被人用针划掉了。她的婚戒挂在黑纱上。\n\n在你身后的某处，一个孩子哭了起来。",
            ru: "Эдмунд, Марен и Линнет Тарроу, последнее лето. Его лицо выцарапано булавкой. "
                + "Её обручальное кольцо висит на траурной ленте.\n\nГде-то за спиной начинает плакать ребёнок.",
            es: "Edmund, Maren y Linnet Tarrow, el verano anterior. A él le han borrado la cara con un alfiler. "
                + "La alianza de ella cuelga del crespón.\n\nEn algún lugar, a tu espalda, una niña empieza a llorar.",
            pt: "Edmund, Maren e Linnet Tarrow, no verão anterior. O rosto dele foi raspado com um alfinete. "
                + "A aliança dela pende da fita de luto.\n\nEm algum lugar atrás de você, uma criança começa a chorar.");

        Add(Name(PropsName.shuitong), en: "Bucket", zh: "水桶", ru: "Ведро", es: "Cubo", pt: "Balde");
        // The falling object is called small and brass but not a key, which leaves the player to
        // look for it. It stands in a paragraph of its own in each language.
        Add(Description(PropsName.shuitong),
            en: "Sea water, with one red shoe floating in it. The level rises and falls a little, in time with the tide outside.\n\n"
                + "Something small and brass clinks down beside you.",
            zh: "一桶海水，上面漂着一只红鞋。水面微微涨落，和外面的潮水同一个节拍。\n\n有个黄铜小物件叮当一声落在你身旁。",
            ru: "Морская вода, в ней плавает красная туфелька. Уровень чуть поднимается и опускается вместе с приливом снаружи.\n\n"
                + "Рядом звякает что-то маленькое, латунное.",
            es: "Agua de mar, y un zapato rojo flotando. El nivel sube y baja un poco, al compás de la marea.\n\n"
                + "Algo pequeño, de latón, tintinea a tu lado.",
            pt: "Água do mar, com um sapato vermelho boiando. O nível sobe e desce um pouco, no ritmo da maré lá fora.\n\n"
                + "Algo pequeno, de latão, tilinta ao seu lado.");

        Add(Name(PropsName.Doll), en: "Rag doll", zh: "布娃娃", ru: "Тряпичная кукла", es: "Muñeca de trapo", pt: "Boneca de pano");
        // The coat and plaits describe the doll's owner as well, so a change to the child's looks
        // has to be made here too.
        Add(Description(PropsName.Doll),
            en: "She has a yellow coat and plaits, like her owner. Someone still brushes the dust off her every night.",
            zh: "和小主人一样，穿着黄外套，梳着辫子。每天夜里，仍然有人替她掸去灰尘。",
            ru: "Жёлтый плащик и косички, как у хозяйки. Кто-то до сих пор каждую ночь смахивает с неё пыль.",
            es: "Lleva abrigo amarillo y trenzas, como su dueña. Alguien sigue quitándole el polvo cada noche.",
            pt: "Tem casaco amarelo e tranças, como a dona. Alguém ainda lhe tira o pó todas as noites.");

        // Whatever the name Fish suggests, the text is about a clock whose key has been taken.
        // That key is ClockKey, whose texts are in WriteParts.
        Add(Description(PropsName.Fish),
            en: "The clock's key is gone. Wet footprints lead away.",
            zh: "发条钥匙不见了。一串湿脚印通向别处。",
            ru: "Ключа от часов нет. Прочь ведут мокрые следы.",
            es: "La llave del reloj no está. Hay huellas mojadas.",
            pt: "A chave do relógio sumiu. Há pegadas molhadas.");

        // The whole text is a quotation, so the marks belong to the string: curly quotes in
        // English, Chinese and Portuguese, guillemets in Russian and Spanish.
        Add(Description(PropsName.Plaque),
            en: "“In fog, ring. There is always someone on the flats.”",
            zh: "“起雾就敲钟。滩涂上总有人在。”",
            ru: "«В туман звони. На отмелях всегда кто-то есть».",
            es: "«Con niebla, toca. Siempre hay alguien en la marisma».",
            pt: "“No nevoeiro, toque. Há sempre alguém no lodaçal.”");

        // Blames the tide, not a lock, and no LockHint is added for this door.
        Add(Description(PropsName.DoorFront),
            en: "The tide stands against the other side.",
            zh: "潮水正顶在门的另一边。",
            ru: "С той стороны стоит прилив.",
            es: "La marea empuja desde el otro lado.",
            pt: "A maré empurra do outro lado.");
    }
}
