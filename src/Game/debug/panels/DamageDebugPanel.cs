/*
 * Deals a chosen amount of damage to the local player's own character. Update listens for the K
 * key and OnGui draws the switch, the amount and a button; both paths end in SendDamage. The
 * amount and the key switch are read when the panel is built and saved on each edit.
 */
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Orvo.DataService;

namespace Game.Common.Debugging;

public sealed class DamageDebugPanel(PlayersContext players, IDataService data, ILocalPlayerProvider local, ITimeProvider time)
    : ADebugPanel("Send Damage"), IUpdatable
{
    private const string DamageKey = "Damage";
    private const string ByKeyKey = "SendDamageByKey";

    private float _damage = data.GetFloat(DamageKey, 0);
    /// <summary>
    /// The typed text is held apart from the number, so that half-typed input such as "-" can stay
    /// in the field.
    /// </summary>
    private string _damageValueField = $"{data.GetFloat(DamageKey, 0)}";
    private bool _sendsByKey = data.GetBool(ByKeyKey, false);

    public void Update(float deltaTime)
    {
        // The typing test keeps a K meant for a text field from dealing damage.
        if (_sendsByKey && Keyboard.WasPressed(Key.K) && !Host.Current.Ui.IsTyping)
        {
            SendDamage();
        }
    }

    public override void OnGui()
    {
        using var box = Gui.Box();
        if (Gui.Toggle("Press K to send damage", _sendsByKey))
        {
            _sendsByKey = !_sendsByKey;
            Save();
        }

        Gui.Label("Damage value");
        if (Gui.Field(_damageValueField, 180) is { } text)
        {
            _damageValueField = text;
            // Text that is no number leaves the last amount in force. IsFinite is needed because
            // TryParse also accepts NaN and infinity.
            _damage = float.TryParse(text, out var amount) && float.IsFinite(amount) ? amount : _damage;
            Save();
        }

        if (Gui.Button("Send damage", 120))
        {
            SendDamage();
        }
    }

    private void SendDamage()
    {
        // A zero or negative amount sends nothing.
        if (_damage > 0 && !local.Id.IsNull())
        {
            var damage = new DamageEntry { Dealer = local.Id, Limb = EBodyLimb.Body, Amount = _damage, Timestamp = time.Realtime };
            // The entry is only added to the received damage here; health is not touched directly.
            players.Get<Character>(local.Id).DamageReceived.Add(damage);
        }
    }

    private void Save()
    {
        data.SetFloat(DamageKey, _damage);
        data.SetBool(ByKeyKey, _sendsByKey);
        data.Save();
    }
}
