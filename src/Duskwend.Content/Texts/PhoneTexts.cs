/*
 * Registers the game's short notices to the player, and three texts numbered 2001 to 2003, in five
 * languages. Write passes each to Add; the seven notices take their numbers from constants of the
 * Notices type, so code that uses the same constants reaches the same texts. Three notices hold
 * {0}, a slot that goes into the table unfilled and waits for a detail, while the other four stand
 * as they are.
 */
namespace Duskwend.Content;

/// <summary>The stand-in phone's notices, and the reminders.</summary>
public sealed class PhoneTexts : TextTable
{
    protected override void Write()
    {
        // settings.json is a file name and stays untranslated in all five languages, since players
        // have to find it under that name.
        Add(Notices.NoAddress,
            en: "This link has no address. One can be given in settings.json.",
            zh: "此链接尚无地址，可在 settings.json 中设置。",
            ru: "У этой ссылки нет адреса. Его можно указать в settings.json.",
            es: "Este enlace no tiene dirección. Puede indicarse en settings.json.",
            pt: "Este link não tem endereço. É possível indicá-lo em settings.json.");
        Add(Notices.NoSound,
            en: "No sound device was found, so the game is silent. She is meant to be heard: connect speakers or headphones "
                + "and start again.",
            zh: "未找到音频设备，游戏没有声音。她的动静需要靠耳朵听：请接上音箱或耳机后重新启动。",
            ru: "Звуковое устройство не найдено, поэтому игра идёт без звука. А её нужно слышать: подключите колонки или наушники "
                + "и запустите игру снова.",
            es: "No se ha encontrado ningún dispositivo de sonido, así que el juego está en silencio. Hay que oírla: conecta "
                + "altavoces o auriculares y vuelve a empezar.",
            pt: "Nenhum dispositivo de som foi encontrado, então o jogo está mudo. É preciso ouvi-la: conecte caixas de som ou "
                + "fones e comece de novo.");
        Add(Notices.SettingsUnreadable,
            en: "settings.json cannot be read at line {0}, so none of its settings apply.",
            zh: "settings.json 第 {0} 行无法读取，其中的设置均未生效。",
            ru: "Ошибка в строке {0} файла settings.json: его настройки не применены.",
            es: "No se puede leer la línea {0} de settings.json, así que no se aplican sus ajustes.",
            pt: "Não foi possível ler a linha {0} de settings.json; nenhum ajuste dele foi aplicado.");
        // {0} is the name the damaged save is kept under. The text tells the player that the old
        // save still exists and that a new one has begun, so it is true only once both steps are
        // done.
        Add(Notices.SaveSetAside,
            en: "Your save was damaged. It is kept as {0}, and a new one has been started.",
            zh: "存档已损坏，已另存为 {0}，并建立了新存档。",
            ru: "Сохранение повреждено. Оно оставлено под именем {0}, начато новое.",
            es: "Tu partida estaba dañada. Se conserva como {0} y se ha creado una nueva.",
            pt: "Seu jogo salvo estava danificado. Ele foi guardado como {0} e um novo foi criado.");
        // The last sentence assures the player that earlier progress is intact, which requires a
        // failed save to leave the previous one as it was.
        Add(Notices.CannotSave,
            en: "Progress cannot be saved: the data folder is full or read-only. What was saved before is safe.",
            zh: "无法保存进度：数据文件夹已满或只读。之前的存档不受影响。",
            ru: "Не удаётся сохранить игру: папка данных заполнена или защищена от записи. Прежние данные целы.",
            es: "No se puede guardar: la carpeta de datos está llena o es de solo lectura. Lo ya guardado está a salvo.",
            pt: "Não é possível salvar: a pasta de dados está cheia ou é somente leitura. O que já foi salvo está seguro.");
        Add(Notices.PictureSaved,
            en: "Picture saved: {0}",
            zh: "图片已保存：{0}",
            ru: "Картинка сохранена: {0}",
            es: "Imagen guardada: {0}",
            pt: "Imagem salva: {0}");
        Add(Notices.PictureNotSaved,
            en: "The picture could not be saved.",
            zh: "图片保存失败。",
            ru: "Не удалось сохранить картинку.",
            es: "No se pudo guardar la imagen.",
            pt: "Não foi possível salvar a imagem.");

        Add(2001,
            en: "The tide is out. The causeway is open.",
            zh: "潮水退了，堤道通了。",
            ru: "Отлив. Дамба открыта.",
            es: "Ha bajado la marea. La calzada está libre.",
            pt: "A maré baixou. O caminho está livre.");
        // Matches the warden's log in the notes, where the fog comes in and the bell makes no
        // sound.
        Add(2002,
            en: "The fog is in, and nobody has rung the bell.",
            zh: "起雾了，钟还没有人敲。",
            ru: "Пришёл туман, а в колокол так никто и не позвонил.",
            es: "Ha entrado la niebla y nadie ha tocado la campana.",
            pt: "A névoa chegou e ninguém tocou o sino.");
        // The name is not translated, yet it is still given once for each language, as with the
        // other texts.
        Add(2003, en: "Duskwend", zh: "Duskwend", ru: "Duskwend", es: "Duskwend", pt: "Duskwend");
    }
}
