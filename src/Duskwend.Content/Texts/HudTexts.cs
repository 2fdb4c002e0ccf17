namespace Duskwend.Content;

/// <summary>The texts of the HUD, of the clue and revival offers, and of the screen after a death.</summary>
internal sealed class HudTexts : TextTable
{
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

    protected override void Write()
    {
        WriteControls();
        WriteOffers();
        WriteDeathHints();
        Add(109, en: "Found: {0}", zh: "找到了：{0}", ru: "Найдено: {0}", es: "Has encontrado: {0}", pt: "Você encontrou: {0}");
        Add(1404, en: "Explored ", zh: "探索进度 ", ru: "Пройдено ", es: "Explorado ", pt: "Explorado ");
        Add(1104, en: "Throw it far from you. She will follow the sound.", zh: "把它扔远些，她会循声而去。",
            ru: "Бросьте подальше. Она пойдёт на звук.", es: "Lánzalo lejos de ti. Ella seguirá el ruido.",
            pt: "Jogue para longe. Ela vai seguir o barulho.");
        Add(1105, en: "She is after you. Run, and hide only out of her sight!", zh: "她追来了。快跑，甩开她的视线才能躲！",
            ru: "Она гонится за вами. Бегите и не прячьтесь у неё на глазах!", es: "Te persigue. ¡Corre, y no te escondas si te ve!",
            pt: "Ela vem atrás de você. Corra, e só se esconda fora da vista dela!");
    }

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
        Add(Use, en: "Use", zh: "互动", ru: "Действие", es: "Usar", pt: "Usar");
    }

    private void WriteOffers()
    {
        Add(118, en: "Lost? Your dog can lead you to what you need next.", zh: "迷路了？狗狗能带你找到下一件要紧的东西。",
            ru: "Заблудились? Собака отведёт вас к тому, что нужно дальше.", es: "¿No sabes por dónde seguir? Tu perro puede guiarte.",
            pt: "Não sabe por onde seguir? Seu cão pode guiar você.");
        Add(119, en: "Watch a video", zh: "观看视频", ru: "Смотреть видео", es: "Ver un vídeo", pt: "Ver um vídeo");
        Add(120, en: "Feed the dog", zh: "喂狗粮", ru: "Покормить собаку", es: "Dar de comer", pt: "Dar ração");
        Add(121, en: "No dog food", zh: "没有狗粮", ru: "Корма нет", es: "No hay comida", pt: "Sem ração");
        Add(901,
            en: "Your heart is failing",
            zh: "你的心跳越来越弱",
            ru: "Сердце сдаёт",
            es: "Te falla el corazón",
            pt: "Seu coração está falhando");
        Add(902, en: "You have no medicine left. Watch a video to find one last pill?", zh: "药已经用完了。观看视频，找到最后一粒药？",
            ru: "Лекарство кончилось. Посмотреть видео и найти последнюю таблетку?",
            es: "No te quedan medicinas. ¿Ver un vídeo para encontrar una última pastilla?",
            pt: "O remédio acabou. Ver um vídeo para achar um último comprimido?");
        Add(903, en: "Hold on", zh: "撑下去", ru: "Держаться", es: "Aguantar", pt: "Aguentar");
        Add(904, en: "No, thanks", zh: "不了", ru: "Нет, спасибо", es: "No, gracias", pt: "Não, obrigado");
    }

    private void WriteDeathHints()
    {
        Add(3100, en: "She saw where you went. Put a corner or a door between you before you hide.",
            zh: "她看见了你的去向。躲藏之前，先绕过拐角或关上一扇门。",
            ru: "Она видела, куда вы пошли. Прежде чем прятаться, сверните за угол или закройте дверь.",
            es: "Vio adónde ibas. Dobla una esquina o cierra una puerta antes de esconderte.",
            pt: "Ela viu para onde você foi. Dobre uma esquina ou feche uma porta antes de se esconder.");
        Add(3101, en: "She has spent a lifetime listening. When you hear her, stand still.", zh: "她听了一辈子。听见她的动静时，站着别动。",
            ru: "Она всю жизнь прислушивалась. Услышав её, замрите.", es: "Lleva toda una vida escuchando. Cuando la oigas, no te muevas.",
            pt: "Ela passou a vida escutando. Quando a ouvir, não se mexa.");
        Add(3102, en: "A cup that breaks in another room will draw her there.", zh: "在别的房间摔碎一只杯子，就能把她引过去。",
            ru: "Чашка, разбитая в другой комнате, уведёт её туда.", es: "Una taza rota en otra habitación la atraerá hacia allí.",
            pt: "Uma xícara quebrada em outro cômodo vai atraí-la para lá.");
        Add(3103,
            en: "Whenever you enter a room, look for a cabinet or a bed first.",
            zh: "每进一个房间，先找好柜子或床。",
            ru: "Войдя в комнату, первым делом найдите шкаф или кровать.",
            es: "Al entrar en una habitación, busca primero un armario o una cama.",
            pt: "Ao entrar num cômodo, procure primeiro um armário ou uma cama.");
        Add(3104, en: "Your heart will not bear a third fright without medicine.", zh: "没有药，你的心脏经不起第三次惊吓。",
            ru: "Без лекарства сердце не выдержит третьего испуга.", es: "Sin medicina, tu corazón no aguantará un tercer susto.",
            pt: "Sem remédio, seu coração não aguenta um terceiro susto.");
        Add(3105, en: "Every storey has a way round. Keep moving, and she may lose you.", zh: "每层楼都能绕上一圈。别停下，她也许会跟丢你。",
            ru: "Каждый этаж можно обойти по кругу. Не останавливайтесь, и она может вас потерять.",
            es: "Cada planta puede recorrerse en círculo. No te pares y quizá te pierda.",
            pt: "Dá para dar a volta em cada andar. Não pare, e talvez ela perca você.");
        Add(3106, en: "What you found is still yours, and the doors you unlocked stay unlocked.", zh: "找到的东西还在你身上，打开的锁也不会再锁上。",
            ru: "Найденное осталось при вас, а отпертые двери остаются отпертыми.",
            es: "Lo que encontraste sigue siendo tuyo, y las cerraduras abiertas siguen abiertas.",
            pt: "O que você achou ainda é seu, e as portas destrancadas continuam assim.");
        Add(3107,
            en: "Bullets pass through her. Only a shock will bring her down.",
            zh: "子弹会穿过她的身体，只有电击才能放倒她。",
            ru: "Пули проходят сквозь неё. Свалить её может только разряд.",
            es: "Las balas la atraviesan. Solo una descarga puede derribarla.",
            pt: "As balas a atravessam. Só um choque pode derrubá-la.");
        Add(3110, en: "By morning the tide had gone out. Nobody came back over the causeway.", zh: "天亮时，潮水退了。堤道上，再没有人回来。",
            ru: "К утру вода ушла. По дамбе никто не вернулся.", es: "Por la mañana bajó la marea. Nadie regresó por la calzada.",
            pt: "De manhã, a maré baixou. Ninguém voltou pelo aterro.");
    }
}
