/*
 * Holds world positions and rotations as static data, with no logic. Points with a positive X here
 * fall on the MapCells grid, while those with a negative X, such as TapePlayer, lie outside it and
 * give Unknown. Some points are tied to each other only by their numbers, so moving one means
 * moving its companions by hand.
 */
namespace Skorvald.Game.Story;

/// <summary>The fixed points of the story, which the world is shaped to fit.</summary>
public static class Landmarks
{
    /// <summary>
    /// X 1825 lies between 1359 and 2035 and Z 1804 between 1360 and 2030, so MapCells.At gives A1.
    /// </summary>
    public static readonly Vector3 PlayerStartPos = new(1825.33f, 227.128f, 1804.49f);
    public static readonly Quaternion PlayerStartRot = Quaternion.Identity;
    public static readonly Vector3 PosHelicoptero = new(1843.32f, 218.629f, 1859.222f);
    public static readonly Vector3 ObjetivoContainer = new(1754.18f, 245.79f, 1858.5f);
    public static readonly Vector3 TapePlayer = new(-252.204f, 1.391f, 44.569f);
    public static readonly Vector3 PilotsRadio = new(1873.952f, 220.287f, 1821.529f);
    /// <summary>
    /// About 0.3 from PilotsRadio, so moving either alone pulls the pair apart.
    /// </summary>
    public static readonly Vector3 SubfusilMarukPos = new(1874.0879f, 220.0342f, 1821.4576f);
    public static readonly Quaternion SubfusilMarukRot = new(-0.2943083f, -0.4418973f, 0.46974f, 0.705304f);

    public static readonly Vector3 PosEntradaRadio = new(1850.88f, 270.401f, 1204.13f);
    public static readonly Vector3 LocalizacionGarimpo = new(1662.48f, 236.95f, 790.37f);
    public static readonly Vector3 MineDoor = new(1658.78f, 237.885f, 788.34f);

    public static readonly Vector3 PosEscaleraFabrica = new(1603.508f, 197.737f, 398.95f);
    public static readonly Vector3 PosCentralFabrica = new(1519.15f, 191.94339f, 397.77f);
    public static readonly Vector3 CentroRestosAle = new(1463.367f, 188.118f, 352.4f);
    public static readonly Vector3 EscopetaAlePos = new(1463.823f, 188.132f, 352.346f);
    public static readonly Quaternion EscopetaAleRot = new(-0.56098545f, 0.5609854f, -0.43045956f, 0.43045956f);

    public static readonly Vector3 PuntoHacienda = new(1223.6f, 241.068f, 641.003f);
    public static readonly Vector3 PuntoPuerto = new(653.38f, 170.01f, 950.91f);

    /// <summary>
    /// The midpoint of Quetzal1Pos and Quetzal2Pos: in X, (453.5973 + 459.36) / 2 is about 456.48.
    /// </summary>
    public static readonly Vector3 PosQuetzals = new(456.48f, 175.56f, 384.74f);
    public static readonly Vector3 Quetzal1Pos = new(453.5973f, 174.76067f, 385.77f);
    /// <summary>
    /// Half a turn about the vertical axis.
    /// </summary>
    public static readonly Quaternion Quetzal1Rot = new(0, 1, 0, 0);
    public static readonly Vector3 Quetzal2Pos = new(459.36f, 176.36714f, 383.71f);
    /// <summary>
    /// Also about the vertical axis: W is the cosine of half the angle, and -0.263 gives about 210
    /// degrees.
    /// </summary>
    public static readonly Quaternion Quetzal2Rot = new(0, 0.9647115f, 0, -0.2633093f);

    public static readonly Vector3 PuntoGuerrilla = new(284.24f, 174.083f, 816.94f);
    public static readonly Vector3 NorthBend = new(245, 190.767f, 1747.4f);
    public static readonly Vector3 SpinosaurusPos = new(533.6f, 182.6363f, 1814.91f);
    public static readonly Quaternion SpinosaurusRot = Quaternion.Identity;
    public static readonly Vector3 SpinoSpawnPos = new(534, 182.647f, 1821.86f);

    public static readonly Vector3 BaseNaval1 = new(618.4f, 183.226f, 1704.4f);
    /// <summary>
    /// X 736.6 is past the column border at 690, so this point is in cell B1, while BaseNaval1 and
    /// BaseNaval3 are in C1.
    /// </summary>
    public static readonly Vector3 BaseNaval2 = new(736.6f, 206.594f, 1578);
    public static readonly Vector3 BaseNaval3 = new(645.81f, 171.143f, 1475.7f);
    /// <summary>
    /// Has the same numbers as the second entry of VelocisBasePos; neither reads the other, so a
    /// change to one has to be repeated to keep them equal.
    /// </summary>
    public static readonly Vector3 VelocisBasePunto = new(639.20685f, 171.07f, 1479.144f);
    public static readonly IReadOnlyList<Vector3> VelocisBasePos =
    [
        new(639.25f, 171.07f, 1473.41f),
        new(639.20685f, 171.07f, 1479.144f),
        new(645.16516f, 171.07f, 1473.8678f),
        new(643.7774f, 171.07f, 1485.2117f),
        new(643.5138f, 171.07f, 1478.5183f),
        new(638.6254f, 171.07f, 1486.042f),
    ];

    /// <summary>
    /// The rotations have only Y and W, so they differ just in heading: the first is about 85
    /// degrees.
    /// </summary>
    public static readonly IReadOnlyList<(Vector3 Position, Quaternion Rotation)> WestMineRaptors =
    [
        (new(-153.846f, 0.08098245f, 148.48f), new(0, 0.67321706f, 0, 0.739445f)),
        (new(-152.944f, 0.08098245f, 147.202f), new(0, 0.8635092f, 0, 0.50433326f)),
        (new(-154.147f, 0.08098245f, 146.954f), new(0, 0.5370431f, 0, -0.8435548f)),
    ];

    public static readonly Vector3 PosVelocisColoniaEsp = new(-385.82f, 0.004077196f, 171.83f);
    public static readonly Vector3 PosPX1 = new(-336.2541f, 1.031f, 181.22353f);
    public static readonly Vector3 PosPX2 = new(-332.92148f, 1.046f, 181.21259f);

    /// <summary>The places where the lever's handle may lie.</summary>
    public static readonly IReadOnlyList<Vector3> PosPalanca =
    [
        new(-320.227f, 0.533f, 174.534f),
        new(-334.069f, 0.492f, 164.701f),
        new(-375.8884f, 0.9447f, 165.9386f),
    ];
}
