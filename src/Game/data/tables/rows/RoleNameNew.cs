namespace Leasehold.Game.GameDatas;

/// <summary>A worker's name with its skins unpacked.</summary>
public sealed class RoleNameNew : RoleName
{
    public int[] _skinArry { get; private set; } = [];

    public void Init() => _skinArry = Utils.SplitTxtToArrInt(skins, '|');

    public int GetRandomSkinID() => _skinArry[Chance.Range(0, _skinArry.Length)];
}
