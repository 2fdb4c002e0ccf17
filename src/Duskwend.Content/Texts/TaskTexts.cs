/*
 * Words the steps of the player's way through the house as short instructions in five languages.
 * The ids are not declared here: each row takes the number of a TaskLine member, so the enum and
 * this table have to change together. TextTable.Gather calls Write and sorts the rows by id, so
 * the order of the calls follows the story only to help the reader. Some steps have several
 * wordings that differ in how much they give away. Many sentences build on earlier ones, so moving
 * an item or renaming a room can touch several rows.
 */
namespace Duskwend.Content;

/// <summary>
/// Add stores the class name in each row through GetType().Name, so renaming the class alters the
/// baked data even when no text changes.
/// </summary>
public sealed class TaskTexts : TextTable
{
    /// <summary>
    /// Nothing ties the enum to these calls: a new TaskLine member compiles without a text until a
    /// row is added here. Renumbering the members moves the texts to other ids at the next bake.
    /// The numbers share one list with the other tables, so a member with the value 2600, for
    /// example, would give a second row the id of SettingsTexts.Title.
    /// </summary>
    protected override void Write()
    {
        // Two actions share one id, so the sentence names both in the order they are to be done
        // and cannot show that the first is finished.
        Add((int)TaskLine.ReadLetter,
            en: "Take the flashlight from the bedside table, then read the letter on the desk.",
            zh: "拿起床头柜上的手电筒，再读书桌上的信。",
            ru: "Возьмите фонарик с тумбочки и прочтите письмо на столе.",
            es: "Coge la linterna de la mesilla y lee la carta del escritorio.",
            pt: "Pegue a lanterna na mesa de cabeceira e leia a carta na escrivaninha.");
        Add((int)TaskLine.TakeGuestKey,
            en: "Someone has slid a key under the door. Pick it up.",
            zh: "有人从门缝下塞进来一把钥匙。把它捡起来。",
            ru: "Кто-то просунул под дверь ключ. Поднимите его.",
            es: "Alguien ha deslizado una llave bajo la puerta. Recógela.",
            pt: "Alguém passou uma chave por baixo da porta. Pegue-a.");
        // Only the Chinese text says "guest room", as the member name does; the others say just
        // "bedroom". That is why the row for the master bedroom needs its full name in each
        // language. Spanish adds "with the key" because its verb alone only means "open".
        Add((int)TaskLine.UnlockGuestDoor,
            en: "Unlock the bedroom door.",
            zh: "打开客房的门锁。",
            ru: "Отоприте дверь спальни.",
            es: "Abre la puerta del dormitorio con la llave.",
            pt: "Destranque a porta do quarto.");
        // The order within the sentence matters: the player is told to hide first, since someone
        // is coming, and to look at the drawing only afterwards.
        Add((int)TaskLine.HideThenSeeDrawing,
            en: "Someone is coming. Hide in the wardrobe, then look at the drawing left by the door.",
            zh: "有人来了。先躲进衣柜，再看看留在门边的画。",
            ru: "Кто-то идёт. Спрячьтесь в шкафу, а потом взгляните на рисунок у двери.",
            es: "Alguien viene. Escóndete en el armario y luego mira el dibujo junto a la puerta.",
            pt: "Vem alguém aí. Esconda-se no armário e depois veja o desenho junto à porta.");
        // The corridor here and the hall in OpenClock and UnlockKitchen are different places, and
        // each language keeps two different words for them. Using one word for both would send the
        // player to the wrong floor.
        Add((int)TaskLine.AnswerPhone,
            en: "The telephone is ringing at the far end of the corridor. Answer it, and keep out of her sight.",
            zh: "走廊尽头的电话响了。去接电话，别让她看见你。",
            ru: "В дальнем конце коридора звонит телефон. Ответьте, не попадаясь ей на глаза.",
            es: "El teléfono suena al fondo del pasillo. Contesta sin que ella te vea.",
            pt: "O telefone toca no fim do corredor. Atenda sem que ela veja você.");
        // The text calls it the girl's key and does not mention the shell in the member name. The
        // bathroom is a different room from the washroom in SeeBucket and TakeClockKey, and all
        // five languages keep the two words apart.
        Add((int)TaskLine.FindShellKey,
            en: "The bathroom beside your bedroom has opened. Find the girl's key in there.",
            zh: "客房隔壁的浴室开了。在里面找到女孩的钥匙。",
            ru: "Открылась ванная рядом с вашей спальней. Найдите там ключ девочки.",
            es: "El baño junto a tu dormitorio se ha abierto. Busca allí la llave de la niña.",
            pt: "O banheiro ao lado do seu quarto se abriu. Ache lá a chave da menina.");
        Add((int)TaskLine.UnlockGirlsRoom,
            en: "Unlock the girl's room, in the corner by the bathroom.",
            zh: "打开浴室旁拐角处女孩房间的门锁。",
            ru: "Отоприте детскую: она в углу, возле ванной.",
            es: "Abre el cuarto de la niña, en la esquina junto al baño.",
            pt: "Destranque o quarto da menina, no canto perto do banheiro.");
        // This is the second drawing the player is sent to. The one in HideThenSeeDrawing lies by
        // the door, so the table is named here to tell them apart.
        Add((int)TaskLine.SeeGirlsDrawing,
            en: "See what the girl has drawn. It is on her little table.",
            zh: "看看女孩画了什么。画在她的小桌上。",
            ru: "Посмотрите, что нарисовала девочка. Рисунок на её столике.",
            es: "Mira lo que ha dibujado la niña. Está en su mesita.",
            pt: "Veja o que a menina desenhou. Está na mesinha dela.");
        Add((int)TaskLine.TakeMasterKey,
            en: "She has left a key on the floor where she sat. Take it.",
            zh: "她坐过的地板上留下了一把钥匙。拿上它。",
            ru: "На полу, где она сидела, остался ключ. Возьмите его.",
            es: "Ha dejado una llave en el suelo, donde estaba sentada. Cógela.",
            pt: "Ela deixou uma chave no chão, onde estava sentada. Pegue-a.");
        // The count starts at the girl's room: the study is the first door along and the master
        // bedroom the second. This agrees with UnlockStudy, which puts the study between the two
        // bedrooms, so both rows must change if the rooms do.
        Add((int)TaskLine.UnlockMasterBedroom,
            en: "Unlock the master bedroom, two doors along from the girl's.",
            zh: "打开主卧的门锁，从女孩房间数过去第二扇门。",
            ru: "Отоприте хозяйскую спальню: вторая дверь от детской.",
            es: "Abre el dormitorio principal, a dos puertas del cuarto de la niña.",
            pt: "Destranque o quarto do casal, duas portas depois do da menina.");
        Add((int)TaskLine.SeePhotograph,
            en: "Look at the photograph on the dressing table.",
            zh: "看看梳妆台上的照片。",
            ru: "Посмотрите на фотографию на туалетном столике.",
            es: "Mira la fotografía del tocador.",
            pt: "Olhe a fotografia na penteadeira.");
        // The member name tells more than the player is told: the text speaks only of what she
        // leaves, not of a key. Spanish is vaguer still and says that someone is crying, not a
        // child.
        Add((int)TaskLine.TakeStudyKey,
            en: "A child is crying in the girl's room. Go to the daybed, and take what she leaves.",
            zh: "女孩的房间里有孩子在哭。走到小榻边，拿走她留下的东西。",
            ru: "В детской плачет ребёнок. Подойдите к кушетке и возьмите то, что она оставит.",
            es: "Alguien llora en el cuarto de la niña. Acércate al diván y coge lo que deje.",
            pt: "Uma criança chora no quarto da menina. Vá até o divã e pegue o que ela deixar.");
        Add((int)TaskLine.UnlockStudy,
            en: "Unlock the study, between the two bedrooms.",
            zh: "打开两间卧室之间书房的门锁。",
            ru: "Отоприте кабинет между двумя спальнями.",
            es: "Abre el despacho, entre los dos dormitorios.",
            pt: "Destranque o escritório, entre os dois quartos.");
        // The word for the warden is the same one that SharedTexts uses in the channel "The
        // Warden's Log", in each language. Change both together so that the two still point to one
        // person.
        Add((int)TaskLine.FindBadge,
            en: "Search the study for the warden's badge.",
            zh: "在书房里找到守潮人的徽章。",
            ru: "Найдите в кабинете значок смотрителя.",
            es: "Busca en el despacho la insignia del guarda.",
            pt: "Procure no escritório o distintivo do guarda.");
        // Covers two steps on two floors: the badge from FindBadge opens the way, and only then
        // can the player go down. Telling the player about them separately would take a second
        // TaskLine member.
        Add((int)TaskLine.SeeFishTank,
            en: "Set the badge in the frame beside the stair door. Then go down and look into the living room's fish tank.",
            zh: "把徽章放进楼梯门旁的镜框。然后下楼，看看客厅的鱼缸。",
            ru: "Вставьте значок в рамку у двери на лестницу. Затем спуститесь и загляните в аквариум в гостиной.",
            es: "Pon la insignia en el marco junto a la puerta de la escalera. Luego baja y mira la pecera del salón.",
            pt: "Ponha o distintivo na moldura ao lado da porta da escada. Depois desça e olhe o aquário da sala.");
        Add((int)TaskLine.SeeBucket,
            en: "Follow the wet footprints to the washroom, and look in the bucket.",
            zh: "跟着湿脚印走到盥洗室，看看水桶里。",
            ru: "Идите по мокрым следам в уборную и загляните в ведро.",
            es: "Sigue las huellas mojadas hasta el aseo y mira en el cubo.",
            pt: "Siga as pegadas molhadas até o lavabo e olhe no balde.");
        Add((int)TaskLine.TakeClockKey,
            en: "Take the clock's key from the stool in the washroom.",
            zh: "拿走盥洗室凳子上的钟钥匙。",
            ru: "Возьмите ключ от часов с табурета в уборной.",
            es: "Coge la llave del reloj del taburete del aseo.",
            pt: "Pegue a chave do relógio no banquinho do lavabo.");
        // Assumes that the player already holds the key from TakeClockKey, which the sentence does
        // not mention again.
        Add((int)TaskLine.OpenClock,
            en: "Open the stopped clock in the hall, behind the stairs.",
            zh: "打开大厅楼梯后面那座停摆的钟。",
            ru: "Откройте остановившиеся часы в холле, за лестницей.",
            es: "Abre el reloj parado del vestíbulo, detrás de la escalera.",
            pt: "Abra o relógio parado do saguão, atrás da escada.");
        // This is the first of two fuses. The kitchen rows that follow speak of "the other fuse",
        // which makes sense only once this one has been found.
        Add((int)TaskLine.TakeClockFuse,
            en: "Take the fuse out of the clock.",
            zh: "从钟里取出保险丝。",
            ru: "Достаньте из часов предохранитель.",
            es: "Saca el fusible del reloj.",
            pt: "Tire o fusível de dentro do relógio.");
        // First of three wordings for one step, each less exact than the last: the dining table,
        // the dining room, then some drawer on this floor. The wording must suit the place where
        // the key really lies. With the key on the dining table, this row and the next are true,
        // but the drawer row would mislead.
        Add((int)TaskLine.FindKitchenKeyOnTable,
            en: "The other fuse is in the kitchen. Its key lies on the dining table.",
            zh: "另一根保险丝在厨房。厨房钥匙就在餐桌上。",
            ru: "Второй предохранитель на кухне. Ключ от неё лежит на обеденном столе.",
            es: "El otro fusible está en la cocina. La llave está en la mesa del comedor.",
            pt: "O outro fusível está na cozinha. A chave está na mesa de jantar.");
        Add((int)TaskLine.FindKitchenKeyInDiningRoom,
            en: "The other fuse is in the kitchen. Search the dining room for its key.",
            zh: "另一根保险丝在厨房。去餐厅找厨房钥匙。",
            ru: "Второй предохранитель на кухне. Поищите ключ от неё в столовой.",
            es: "El otro fusible está en la cocina. Busca la llave en el comedor.",
            pt: "O outro fusível está na cozinha. Procure a chave na sala de jantar.");
        // Names no room, only the floor and the kind of furniture, so it stays true whichever
        // drawer on that floor holds the key.
        Add((int)TaskLine.FindKitchenKeyInDrawer,
            en: "The other fuse is in the kitchen. Its key is in a drawer somewhere on this floor.",
            zh: "另一根保险丝在厨房。钥匙藏在这层楼的某个抽屉里。",
            ru: "Второй предохранитель на кухне. Ключ от неё в одном из ящиков на этом этаже.",
            es: "El otro fusible está en la cocina. La llave está en algún cajón de esta planta.",
            pt: "O outro fusível está na cozinha. A chave está em alguma gaveta deste andar.");
        Add((int)TaskLine.UnlockKitchen,
            en: "Unlock the kitchen, in the far corner of the hall.",
            zh: "打开大厅远角处厨房的门锁。",
            ru: "Отоприте кухню в дальнем углу холла.",
            es: "Abre la cocina, en la esquina del fondo del vestíbulo.",
            pt: "Destranque a cozinha, no canto do fundo do saguão.");
        Add((int)TaskLine.FindKitchenFuse,
            en: "Search the kitchen for the second fuse.",
            zh: "在厨房里找到第二根保险丝。",
            ru: "Найдите на кухне второй предохранитель.",
            es: "Busca el segundo fusible en la cocina.",
            pt: "Procure o segundo fusível na cozinha.");
        // Needs the fuses of both TakeClockFuse and FindKitchenFuse. Naming the chained door here
        // also prepares the cellar rows, which open with the chain having fallen.
        Add((int)TaskLine.BringPowerBack,
            en: "Put both fuses in the electric box beside the chained door.",
            zh: "把两根保险丝都装进铁链门旁的电箱。",
            ru: "Вставьте оба предохранителя в щиток у двери с цепью.",
            es: "Pon los dos fusibles en el cuadro eléctrico, junto a la puerta encadenada.",
            pt: "Ponha os dois fusíveis no quadro de luz, ao lado da porta acorrentada.");
        // The cellar key has two wordings. This one is true only while the key lies on the
        // workbench; FindCellarKey names just the cellar and whose key it is, so it holds for
        // other places in the cellar too.
        Add((int)TaskLine.FindCellarKeyOnBench,
            en: "The chain has fallen. Go down: a key lies on the cellar's workbench.",
            zh: "铁链掉了。下楼去：地窖的工作台上有一把钥匙。",
            ru: "Цепь упала. Спуститесь: в подвале на верстаке лежит ключ.",
            es: "La cadena ha caído. Baja: hay una llave en el banco de trabajo del sótano.",
            pt: "A corrente caiu. Desça: há uma chave na bancada do porão.");
        Add((int)TaskLine.FindCellarKey,
            en: "The chain has fallen. Go down and search the cellar for the customs men's key.",
            zh: "铁链掉了。下到地窖，找到关员们的钥匙。",
            ru: "Цепь упала. Спуститесь и найдите в подвале ключ таможенников.",
            es: "La cadena ha caído. Baja y busca en el sótano la llave de los aduaneros.",
            pt: "A corrente caiu. Desça e procure no porão a chave dos fiscais.");
        Add((int)TaskLine.UnlockInterrogationRoom,
            en: "Unlock the iron door of the interrogation room.",
            zh: "打开审讯室铁门的锁。",
            ru: "Отоприте железную дверь допросной.",
            es: "Abre la puerta de hierro de la sala de interrogatorios.",
            pt: "Destranque a porta de ferro da sala de interrogatório.");
        // The table's room is not named. The sentence relies on the player having just opened the
        // interrogation room, as the row above asks.
        Add((int)TaskLine.TakeTaser,
            en: "Take the taser from the table.",
            zh: "拿起桌上的电击枪。",
            ru: "Возьмите со стола электрошокер.",
            es: "Coge el táser de la mesa.",
            pt: "Pegue o taser na mesa.");
        // Three actions in a fixed order: the taser from TakeTaser needs a cartridge before it can
        // be fired, and the key is there to pick up only after she drops it. The text says "she"
        // where the member name says ghost.
        Add((int)TaskLine.TakeGhostsKey,
            en: "She carries the storeroom key. Take a cartridge, fire the taser at her, and pick up what she drops.",
            zh: "储藏室的钥匙在她身上。拿上电击弹，朝她开枪，再捡起她掉落的东西。",
            ru: "Ключ от кладовой у неё. Возьмите картридж, выстрелите в неё из шокера и подберите то, что она уронит.",
            es: "Ella lleva la llave del almacén. Coge un cartucho, dispárale con el táser y recoge lo que suelte.",
            pt: "Ela leva a chave do depósito. Pegue um cartucho, atire nela com o taser e apanhe o que ela soltar.");
        Add((int)TaskLine.UnlockStoreroom,
            en: "Unlock the storeroom, next to the interrogation room.",
            zh: "打开审讯室隔壁储藏室的门锁。",
            ru: "Отоприте кладовую рядом с допросной.",
            es: "Abre el almacén, junto a la sala de interrogatorios.",
            pt: "Destranque o depósito, ao lado da sala de interrogatório.");
        Add((int)TaskLine.FindCutter,
            en: "Search the storeroom for the wire cutter.",
            zh: "在储藏室里找到剪线钳。",
            ru: "Найдите в кладовой кусачки.",
            es: "Busca los alicates en el almacén.",
            pt: "Procure o alicate no depósito.");
        // This wording gives the colour away, so it is true only while green is the right wire,
        // and another colour would mean changing all five texts. It also sends the player on to
        // fetch the gear.
        Add((int)TaskLine.CutGreenWire,
            en: "Cut the green wire in the bell chamber. Then take the gear from the trunk in the interrogation room.",
            zh: "剪断钟机房里的绿线，再去审讯室的箱子里取出齿轮。",
            ru: "Перережьте зелёный провод у механизма колокола. Затем возьмите шестерню из сундука в допросной.",
            es: "Corta el cable verde de la sala de la campana. Luego coge el engranaje del baúl de la sala de interrogatorios.",
            pt: "Corte o fio verde na sala do sino. Depois pegue a engrenagem no baú da sala de interrogatório.");
        // Leaves the colour to the girl's drawing, so it stays true whichever wire is right.
        // Unlike the row above, it does not say that the trunk holds the gear.
        Add((int)TaskLine.CutRightWire,
            en: "One wire in the bell chamber frees the trunk in the interrogation room. The girl has drawn which.",
            zh: "钟机房里有一根电线能打开审讯室的箱子。女孩画出了是哪一根。",
            ru: "Один из проводов у механизма колокола отпирает сундук в допросной. Девочка нарисовала, какой.",
            es: "Un cable de la sala de la campana abre el baúl de la sala de interrogatorios. La niña ha dibujado cuál.",
            pt: "Um fio na sala do sino abre o baú da sala de interrogatório. A menina desenhou qual.");
        // Takes the gear from the trunk as already found. In Russian this row and the two wire
        // rows speak of the bell's mechanism instead of a chamber, so a new name for the room does
        // not carry over word for word.
        Add((int)TaskLine.MendBell,
            en: "Put the gear back into the machine in the bell chamber.",
            zh: "把齿轮装回钟机房的机器里。",
            ru: "Верните шестерню в механизм колокола.",
            es: "Devuelve el engranaje a la máquina de la sala de la campana.",
            pt: "Devolva a engrenagem à máquina da sala do sino.");
        // Spanish says "escalera de mano" for the ladder because "escalera" alone already means
        // the stairs in SeeFishTank and OpenClock. Shortening it would point the player back to
        // the staircase.
        Add((int)TaskLine.Escape,
            en: "The weights are falling, and she is coming. Hurry through the underpass and climb the ladder!",
            zh: "钟锤开始下落，她追来了。穿过暗道，爬上梯子！",
            ru: "Гири пошли вниз, и она уже близко. Скорее по подземному ходу и вверх по лестнице!",
            es: "Las pesas bajan y ella viene. ¡Date prisa por el pasadizo y sube la escalera de mano!",
            pt: "Os pesos estão descendo, e ela vem aí. Depressa pela passagem e suba a escada!");
    }
}
