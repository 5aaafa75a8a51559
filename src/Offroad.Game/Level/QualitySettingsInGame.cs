using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level;

/// <summary>Classifies the device by its graphics memory when its scene starts and picks the quality level of that class.</summary>
public sealed class QualitySettingsInGame : Component
{
    /// <summary>Quality level of <see cref="eDEVICEQUALITY.Low"/>.</summary>
    public const int LowLevel = 0;

    /// <summary>Quality level of <see cref="eDEVICEQUALITY.Medium"/>.</summary>
    public const int MediumLevel = 3;

    /// <summary>Quality level of <see cref="eDEVICEQUALITY.HighEnd"/>.</summary>
    public const int HighEndLevel = 5;

    /// <summary>The class of a device with <paramref name="megabytes"/> of graphics memory.</summary>
    public static eDEVICEQUALITY Classify(int megabytes) => megabytes switch
    {
        <= 512 => eDEVICEQUALITY.Low,
        <= 1024 => eDEVICEQUALITY.Medium,
        _ => eDEVICEQUALITY.HighEnd,
    };

    protected override void Start()
    {
        StaticVariables.mDeviceQuality = Classify(SystemInfo.GraphicsMemorySize);
        switch (StaticVariables.mDeviceQuality)
        {
            case eDEVICEQUALITY.Low:
                QualitySettings.SetQualityLevel(LowLevel);
                break;
            case eDEVICEQUALITY.Medium:
                QualitySettings.SetQualityLevel(MediumLevel);
                break;
            case eDEVICEQUALITY.HighEnd:
                QualitySettings.SetQualityLevel(HighEndLevel);
                break;
        }
    }
}
