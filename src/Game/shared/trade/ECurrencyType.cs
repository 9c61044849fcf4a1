/*
 * Numbers the currencies explicitly, because the values skip 2.
 */
namespace Core.Trade;

public enum ECurrencyType
{
    Soft = 0,
    Hard = 1,
    Ad = 3,
}
