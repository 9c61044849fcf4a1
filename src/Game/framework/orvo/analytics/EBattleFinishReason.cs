/*
 * Lists battle finish reasons, numbered from 0 in this order.
 */
namespace Orvo.Analytics;

public enum EBattleFinishReason
{
    Disconnect,
    Leave,
    CloseGame,
    Normal,
}
