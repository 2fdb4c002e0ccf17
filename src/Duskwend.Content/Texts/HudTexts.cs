/*
 * Fills a table with what the player reads during play: button labels, offers of a clue or a
 * revival, hints after a death, and a few messages. Write calls one method for each of the first
 * three groups and adds the messages itself, all through the inherited Add in five languages.
 * Labels and most hints have constants, while the offers and messages go by plain numbers. The
 * hints describe the rules of the chase in words, so they have to agree with one another and with
 * the game.
 */
namespace Duskwend.Content;

/// <summary>The texts of the HUD, of the clue and revival offers, and of the screen after a death.</summary>
internal sealed class HudTexts : TextTable
{
    /// <summary>
    /// Labels of the controls, counted from 3000. The class is internal, so these constants can be
    /// used by name only within the assembly, public though they are.
    /// </summary>
    public const int Backpack = 3000;
    public const int Clue = 3001;
    public const int PlayMode = 3002;
    public const int Throw = 3003;
    public const int Fire = 3004;
    public const int ComeOut = 3005;
    public const int Walk = 3006;
    public const int ShakeLight = 3007;
    public const int Use = 3008;
    public const int WakeUp = 3009;

    /// <summary>
    /// The hints start afresh at 3100, which leaves room after the labels. They run on to 3110,
    /// whose text has no constant, so a new hint should begin at 3111.
    /// </summary>
    public const int SeenGettingIn = 3100;
    public const int HearHerFirst = 3101;
    public const int DrawHerOff = 3102;
    public const int FindAPlaceFirst = 3103;
    public const int Medicine = 3104;
    public const int KeepGoing = 3105;
    public const int NothingLost = 3106;
    public const int Shock = 3107;
    public const int NotBeforeHerEyes = 3108;
    public const int SafeUnseen = 3109;

    protected override void Write()
    {
        WriteControls();
        WriteOffers();
        WriteDeathHints();
        // The placeholder takes one value, the thing found. In each language it comes last, after
        // a colon, so the name needs no case ending to fit the sentence.
        Add(109, en: "Found: {0}", zh: "找到了：{0}", ru: "Найдено: {0}", es: "Has encontrado: {0}", pt: "Você encontrou: {0}");
        // The space at the end is meant to stay in all five languages: it parts the word from a
        // value put right after it. Trimming it would run the two together.
        Add(1404, en: "Explored ", zh: "探索进度 ", ru: "Пройдено ", es: "Explorado ", pt: "Explorado ");
        Add(1104, en: "Throw it far from you. She will follow the sound.", zh: "把它扔远些，她会循声而去。",
            ru: "Бросьте подальше. Она пойдёт на звук.", es: "Lánzalo lejos de ti. Ella seguirá el ruido.",
            pt: "Jogue para longe. Ela vai seguir o barulho.");
        // Gives the same advice as SeenGettingIn, KeepGoing and NotBeforeHerEyes: break her line
        // of sight first, then hide. These texts have to change together, or the player is told
        // two different things.
        Add(1105, en: "She is after you. Keep going, and hide only once she has lost sight of you!",
            zh: "她追来了。别停下，等她看不见你了再躲！",
            ru: "Она гонится за вами. Не останавливайтесь и прячьтесь, только когда она потеряет вас из виду!",
            es: "Te persigue. ¡No te pares, y escóndete solo cuando te haya perdido de vista!",
            pt: "Ela vem atrás de você. Não pare, e só se esconda quando ela perder você de vista!");
    }

    /// <summary>
    /// These are words for buttons, kept to one to three words in English. A longer translation
    /// needs a look at the space it has on the screen.
    /// </summary>
    private void WriteControls()
    {
        Add(Backpack, en: "Backpack", zh: "背包", ru: "Рюкзак", es: "Mochila", pt: "Mochila");
        Add(Clue, en: "Clue", zh: "线索", ru: "Подсказка", es: "Pista", pt: "Pista");
        Add(PlayMode, en: "Mode", zh: "模式", ru: "Режим", es: "Modo", pt: "Modo");
        Add(Throw, en: "Throw", zh: "投掷", ru: "Бросить", es: "Lanzar", pt: "Jogar");
        Add(Fire, en: "Fire", zh: "射击", ru: "Выстрел", es: "Disparar", pt: "Atirar");
        Add(ComeOut, en: "Come out", zh: "出来", ru: "Выйти", es: "Salir", pt: "Sair");
        Add(Walk, en: "Walk", zh: "行走", ru: "Идти", es: "Andar", pt: "Andar");
        Add(ShakeLight, en: "Shake the light", zh: "摇亮手电", ru: "Встряхнуть фонарь", es: "Agitar la linterna", pt: "Sacudir a lanterna");
        Add(WakeUp, en: "Wake", zh: "醒来", ru: "Очнуться", es: "Despertar", pt: "Acordar");
        // Chinese and Russian say “interact” and “action”, since the word stands for handling
        // things in the house. The bag has its own Use in GoodsTexts.
        Add(Use, en: "Use", zh: "互动", ru: "Действие", es: "Usar", pt: "Usar");
    }

    /// <summary>
    /// Holds two offers. 118 to 121 are the clue: the question, then the video, the tin for the
    /// dog, and the label for having no food. 901 to 904 are the revival: heading, question, yes
    /// and no.
    /// </summary>
    private void WriteOffers()
    {
        // Spanish and Portuguese rephrase the opening question instead of asking whether the
        // player is lost, so they don't match the English word for word.
        Add(118, en: "Lost? Your dog can lead you to what you need next.", zh: "迷路了？狗狗能带你找到下一件要紧的东西。",
            ru: "Заблудились? Собака отведёт вас к тому, что нужно дальше.", es: "¿No sabes por dónde seguir? Tu perro puede guiarte.",
            pt: "Não sabe por onde seguir? Seu cão pode guiar você.");
        // Word for word the same as WatchVideo in GoodsTexts, but under its own number. An edit to
        // one does not reach the other.
        Add(119, en: "Watch a video", zh: "观看视频", ru: "Смотреть видео", es: "Ver un vídeo", pt: "Ver um vídeo");
        Add(120, en: "Feed the dog", zh: "喂狗粮", ru: "Покормить собаку", es: "Dar de comer", pt: "Dar ração");
        Add(121, en: "No dog food", zh: "没有狗粮", ru: "Корма нет", es: "No hay comida", pt: "Sem ração");
        Add(901,
            en: "Your heart is failing",
            zh: "你的心跳越来越弱",
            ru: "Сердце сдаёт",
            es: "Te falla el corazón",
            pt: "Seu coração está falhando");
        // Speaks of medicine that has run out and of one last pill, so it suits only a player who
        // carries none. It goes with the Medicine hint, which names the fright that the heart will
        // not bear.
        Add(902, en: "You have no medicine left. Watch a video to find one last pill?", zh: "药已经用完了。观看视频，找到最后一粒药？",
            ru: "Лекарство кончилось. Посмотреть видео и найти последнюю таблетку?",
            es: "No te quedan medicinas. ¿Ver un vídeo para encontrar una última pastilla?",
            pt: "O remédio acabou. Ver um vídeo para achar um último comprimido?");
        Add(903, en: "Hold on", zh: "撑下去", ru: "Держаться", es: "Aguantar", pt: "Aguentar");
        Add(904, en: "No, thanks", zh: "不了", ru: "Нет, спасибо", es: "No, gracias", pt: "Não, obrigado");
    }

    /// <summary>
    /// Each hint teaches one rule, so the choice of hint can follow from how the player died. Which
    /// one is shown is not decided here; this method only supplies the words.
    /// </summary>
    private void WriteDeathHints()
    {
        // The case in which she watched the player hide. SafeUnseen gives the other half of the
        // rule: a place holds as long as she did not see the player get in.
        Add(SeenGettingIn, en: "She saw you get in. Put a corner or a shut door between you, and hide only once she has lost sight of you.",
            zh: "她看见你躲进去了。先绕过拐角或关上一扇门，等她看不见你了再躲。",
            ru: "Она видела, как вы спрятались. Сверните за угол или закройте за собой дверь "
                + "и прячьтесь, только когда она потеряет вас из виду.",
            es: "Te vio entrar. Dobla una esquina o cierra una puerta, y escóndete solo cuando te haya perdido de vista.",
            pt: "Ela viu você entrar. Dobre uma esquina ou feche uma porta, e só se esconda quando ela perder você de vista.");
        Add(HearHerFirst, en: "She hunts by ear, and your steps carry. When you hear her coming, hide before she sees you.",
            zh: "她靠耳朵寻人，你的脚步声传得很远。听见她走近时，趁她还没看见你，赶紧躲起来。",
            ru: "Она охотится на слух, а ваши шаги слышны. Услышав, что она идёт, спрячьтесь, пока она вас не увидела.",
            es: "Caza de oído, y tus pasos se oyen. Cuando la oigas venir, escóndete antes de que te vea.",
            pt: "Ela caça de ouvido, e seus passos se ouvem. Quando a ouvir chegando, esconda-se antes que ela veja você.");
        // The longer form of the advice in 1104: a noise far from the player draws her away from
        // them. The cup is only the example, while 1104 leaves open what is thrown.
        Add(DrawHerOff, en: "A cup that breaks in another room will draw her there.", zh: "在别的房间摔碎一只杯子，就能把她引过去。",
            ru: "Чашка, разбитая в другой комнате, уведёт её туда.", es: "Una taza rota en otra habitación la atraerá hacia allí.",
            pt: "Uma xícara quebrada em outro cômodo vai atraí-la para lá.");
        Add(FindAPlaceFirst,
            en: "Whenever you enter a room, look for a cabinet or a bed first.",
            zh: "每进一个房间，先找好柜子或床。",
            ru: "Войдя в комнату, первым делом найдите шкаф или кровать.",
            es: "Al entrar en una habitación, busca primero un armario o una cama.",
            pt: "Ao entrar num cômodo, procure primeiro um armário ou uma cama.");
        // The count is part of the sentence: two frights can be borne, the third not without
        // medicine. Nothing is filled in, so if the game allowed another number, all five wordings
        // would need rewriting.
        Add(Medicine, en: "Your heart will not bear a third fright without medicine.", zh: "没有药，你的心脏经不起第三次惊吓。",
            ru: "Без лекарства сердце не выдержит третьего испуга.", es: "Sin medicina, tu corazón no aguantará un tercer susto.",
            pt: "Sem remédio, seu coração não aguenta um terceiro susto.");
        // Promises a way round on every storey, so it stays true only while each floor plan has a
        // loop to run.
        Add(KeepGoing, en: "Every storey has a way round. When she is after you, keep going and turn corners until she loses sight of you.",
            zh: "每层楼都能绕上一圈。她追你时别停，多转几个弯，直到她看不见你。",
            ru: "Каждый этаж можно обойти по кругу. Когда она гонится за вами, не останавливайтесь "
                + "и сворачивайте за углы, пока она не потеряет вас из виду.",
            es: "Cada planta puede recorrerse en círculo. Cuando te persiga, no te pares y dobla esquinas hasta que te pierda de vista.",
            pt: "Dá para dar a volta em cada andar. Quando ela vier atrás de você, não pare "
                + "e dobre esquinas até ela perder você de vista.");
        // Tells the player what outlasts a death: the things found and the locks opened. It has to
        // match what the game keeps when play goes on.
        Add(NothingLost, en: "What you found is still yours, and the doors you unlocked stay unlocked.", zh: "找到的东西还在你身上，打开的锁也不会再锁上。",
            ru: "Найденное осталось при вас, а отпертые двери остаются отпертыми.",
            es: "Lo que encontraste sigue siendo tuyo, y las cerraduras abiertas siguen abiertas.",
            pt: "O que você achou ainda é seu, e as portas destrancadas continuam assim.");
        // Keeps the player from wasting shots: the Fire label offers shooting, but this hint says
        // that bullets do nothing to her and a shock does.
        Add(Shock,
            en: "Bullets pass through her. Only a shock will bring her down.",
            zh: "子弹会穿过她的身体，只有电击才能放倒她。",
            ru: "Пули проходят сквозь неё. Свалить её может только разряд.",
            es: "Las balas la atraviesan. Solo una descarga puede derribarla.",
            pt: "As balas a atravessam. Só um choque pode derrubá-la.");
        Add(NotBeforeHerEyes, en: "Stopping or hiding where she can see you lets her catch up. Keep going until you have lost her.",
            zh: "在她眼前停下或躲藏，只会让她追上你。一直走，直到甩掉她。",
            ru: "Если остановиться или спрятаться у неё на глазах, она вас настигнет. Идите, пока не оторвётесь.",
            es: "Si te paras o te escondes donde te ve, te alcanzará. Sigue hasta haberla despistado.",
            pt: "Parar ou se esconder onde ela vê você deixa que ela o alcance. Continue até despistá-la.");
        Add(SafeUnseen, en: "A hiding place is safe if she did not see you get in. Stay there until her steps have faded.",
            zh: "只要她没看见你躲进去，藏身处就是安全的。待在里面，直到她的脚步声远去。",
            ru: "Укрытие безопасно, если она не видела, как вы в него забрались. Оставайтесь там, пока не стихнут её шаги.",
            es: "Un escondite es seguro si no te vio entrar. Quédate dentro hasta que se alejen sus pasos.",
            pt: "Um esconderijo é seguro se ela não viu você entrar. Fique nele até os passos dela sumirem.");
        // Unlike the hints before it, this is a line of story and gives no advice. It tells of a
        // night from which nobody came back, the opposite of TheRoad in CutsceneTexts, where the
        // tide gives the road back and the player leaves.
        Add(3110, en: "By morning the tide had gone out. Nobody came back over the causeway.", zh: "天亮时，潮水退了。堤道上，再没有人回来。",
            ru: "К утру вода ушла. По дамбе никто не вернулся.", es: "Por la mañana bajó la marea. Nadie regresó por la calzada.",
            pt: "De manhã, a maré baixou. Ninguém voltou pelo aterro.");
    }
}
