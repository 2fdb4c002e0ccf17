/*
 * Names and describes what the player uses up, which is medicine, dog food and taser cartridges,
 * and then names some tools and household objects. WriteSupplies is run by Write and gets its
 * numbers from Name and Description, two of whose special cases, GL and TaserBullet, are met here.
 * The descriptions double as instructions, so they have to follow the rules of play.
 */
namespace Duskwend.Content;

public sealed partial class PropTexts
{
    private void WriteSupplies()
    {
        Add(Name(PropsName.YaoPing02), en: "Medicine", zh: "药", ru: "Лекарство", es: "Medicina", pt: "Remédio");
        // States the effect, one heart, and the place of use, the backpack. Both must be changed
        // here if the medicine works differently.
        Add(Description(PropsName.YaoPing02),
            en: "Bitter enough to wake the dead. Take it from your backpack to get back one heart.",
            zh: "苦得能把死人呛醒。在背包里使用，可恢复一颗心。",
            ru: "Такое горькое, что поднимет и мёртвого. Примите его из рюкзака, чтобы вернуть одно сердце.",
            es: "Tan amarga que despertaría a un muerto. Tómala desde la mochila para recuperar un corazón.",
            pt: "Amargo de acordar os mortos. Tome-o pela mochila para recuperar um coração.");

        Add(Name(PropsName.GL),
            en: "Dog food",
            zh: "狗粮",
            ru: "Собачий корм",
            es: "Comida para perros",
            pt: "Ração");
        // Both numbers for GL are fixed, 122 for the name and 446 for this text, so they do not
        // move with its enum value.
        Add(Description(PropsName.GL),
            en: "Ask for a clue and offer it, and your dog will lead the way.",
            zh: "索取线索时喂给狗，它就会为你带路。",
            ru: "Попросите подсказку и угостите собаку: она покажет дорогу.",
            es: "Pide una pista y ofrécesela a tu perro: te enseñará el camino.",
            pt: "Peça uma pista e ofereça-a ao seu cão: ele mostrará o caminho.");

        Add(Name(PropsName.TaserBullet),
            en: "Taser cartridge",
            zh: "电击枪弹匣",
            ru: "Картридж для шокера",
            es: "Cartucho de táser",
            pt: "Cartucho de taser");
        // Only the name of TaserBullet has a fixed number, 322. This description takes its number
        // from the enum value, so the two are not neighbours.
        Add(Description(PropsName.TaserBullet),
            en: "One shot. The taser loads it by itself. If you run out, look again where you found it.",
            zh: "只能射一发，电击枪会自动装填。用完了就回原处再找找。",
            ru: "Один выстрел. Шокер зарядится сам. Если картриджи кончатся, поищите там же, где нашли этот.",
            es: "Un disparo. El táser lo carga solo. Si te quedas sin ninguno, vuelve a mirar donde lo encontraste.",
            pt: "Um disparo. O taser o carrega sozinho. Se acabarem, procure de novo onde o encontrou.");

        // From here on the props get a name only, and no Description text is written for them.
        Add(Name(PropsName.Flashlight), en: "Flashlight", zh: "手电筒", ru: "Фонарик", es: "Linterna", pt: "Lanterna");
        Add(Name(PropsName.M1911), en: "Pistol", zh: "手枪", ru: "Пистолет", es: "Pistola", pt: "Pistola");
        Add(Name(PropsName.Taser), en: "Taser", zh: "电击枪", ru: "Электрошокер", es: "Táser", pt: "Taser");
        Add(Name(PropsName.Cup), en: "Cup", zh: "杯子", ru: "Чашка", es: "Taza", pt: "Xícara");
        Add(Name(PropsName.Vase), en: "Vase", zh: "花瓶", ru: "Ваза", es: "Jarrón", pt: "Vaso");
        Add(Name(PropsName.Bottle), en: "Bottle", zh: "酒瓶", ru: "Бутылка", es: "Botella", pt: "Garrafa");
    }
}
