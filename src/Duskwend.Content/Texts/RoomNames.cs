/*
 * Gives each room a text number, 4500 plus its AreaType value, and writes the room's name under it
 * in five languages. IdOf is static and serves both Write and any code that wants to show a name,
 * so the two cannot drift apart. A new area needs a line in Write, since IdOf returns a number
 * whether or not a text exists.
 */
namespace Duskwend.Content;

/// <summary>What the banner calls each room.</summary>
public sealed class RoomNames : TextTable
{
    public static int IdOf(AreaType area) => 4500 + (int)area;

    protected override void Write()
    {
        // The names go by position: English, Chinese, Russian, Spanish, Portuguese. All are
        // strings, so a swapped pair would still compile.
        Add(IdOf(AreaType.MasterBedRoom), "Master Bedroom", "主卧室", "Хозяйская спальня", "Dormitorio principal", "Quarto principal");
        Add(IdOf(AreaType.GuestBedRoom), "Guest Bedroom", "客房", "Гостевая спальня", "Cuarto de invitados", "Quarto de hóspedes");
        Add(IdOf(AreaType.GirlRoom), "The Girl's Room", "女孩的房间", "Комната девочки", "Cuarto de la niña", "Quarto da menina");
        // The two toilets, like the two corridors, get different names and no floor number.
        Add(IdOf(AreaType.ToiletOnTheSecondFloor), "Bathroom", "浴室", "Ванная", "Cuarto de baño", "Banheiro");
        Add(IdOf(AreaType.ToiletOnTheFirstFloor), "Washroom", "盥洗室", "Умывальная", "Lavadero", "Lavanderia");
        Add(IdOf(AreaType.CorridorOnTheSecondFloor), "Upper Gallery", "楼上走廊", "Верхняя галерея", "Galería superior", "Galeria superior");
        Add(IdOf(AreaType.MyStudio), "The Warden's Study", "守潮人的书房", "Кабинет смотрителя", "Despacho del guarda", "Gabinete do guarda");
        Add(IdOf(AreaType.Porch), "Porch", "门厅", "Прихожая", "Zaguán", "Vestíbulo");
        Add(IdOf(AreaType.Kitchen), "Kitchen", "厨房", "Кухня", "Cocina", "Cozinha");
        // Spanish and Portuguese really share this name, so the repeat is intended.
        Add(IdOf(AreaType.LivingRoom), "Living Room", "客厅", "Гостиная", "Sala de estar", "Sala de estar");
        Add(IdOf(AreaType.DinindRoom), "Dining Room", "餐厅", "Столовая", "Comedor", "Sala de jantar");
        Add(IdOf(AreaType.CorridorOnTheFirstFloor), "Stair Hall", "楼梯厅", "Лестничный холл", "Vestíbulo de la escalera", "Saguão da escada");
        Add(IdOf(AreaType.Basement), "Cellar", "地窖", "Подвал", "Sótano", "Porão");
        Add(IdOf(AreaType.Underpass),
            "Smugglers' Underpass",
            "走私者的地道",
            "Ход контрабандистов",
            "Túnel de los contrabandistas",
            "Túnel dos contrabandistas");
        Add(IdOf(AreaType.InterrogationRoom),
            "Interrogation Room",
            "审讯室",
            "Допросная",
            "Sala de interrogatorios",
            "Sala de interrogatório");
        Add(IdOf(AreaType.StorageRoom), "Storeroom", "储藏室", "Кладовая", "Almacén", "Depósito");
    }
}
