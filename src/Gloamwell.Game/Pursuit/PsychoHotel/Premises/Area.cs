/*
 * Keys the table Fittings.SpawnPoints, which maps an area to its points. The church, for one,
 * enters six points under SpawnPoint_Church_2f and a single one under ForceSpawnPoint_Safe_2f.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The groups of points at which items may lie.</summary>
public enum Area
{
    SpawnPoint_1f,
    SpawnPoint_Room1_2f,
    SpawnPoint_Room2_2f,
    SpawnPoint_Room3_2f,
    SpawnPoint_Room4_2f,
    SpawnPoint_Room5_2f,
    SpawnPoint_Church_2f,
    SpawnPoint_SnackRoom_2f,
    SpawnPoint_ShootingYard_2f,
    SpawnPoint_Room1_3f,
    SpawnPoint_Room2_3f,
    SpawnPoint_Room3_3f,
    SpawnPoint_Room4_3f,
    SpawnPoint_Playroom_3f,
    ForceSpawnPoint_Safe_2f,
}
