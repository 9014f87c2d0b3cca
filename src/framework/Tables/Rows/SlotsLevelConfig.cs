/*
 * Rows are filled by reflection, so a definition's column names must match these field names, case
 * included.
 */
namespace ExcelReadCode;

/// <summary>A slots level and its machine.</summary>
public class SlotsLevelConfig
{
    public int Id;
    public int Level;
    public string Name = "";
    public string MachineId = "";
    public string GMPP = "";
    public string SMPP = "";
    public int UnlockLevel;
    public string LevelMusic = "";
}
