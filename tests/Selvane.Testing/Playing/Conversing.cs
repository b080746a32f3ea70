using Selvane.Engine.UI;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Phone;

namespace Selvane.Testing.Playing;

/// <summary>Using the phone and talking to the operator. Contacts and answers go by their English text or their term.</summary>
public static class Conversing
{
    extension(Trainee trainee)
    {
        /// <summary>A whole call: dials, gives the answers in turn and waits until the handset is down again.</summary>
        public void Call(string contact, params string[] say)
        {
            trainee.Dial(contact);
            trainee.FinishCall(say);
        }

        /// <summary>A whole incoming call: waits for the ring, picks up, gives the answers and waits for the end.</summary>
        public void TakeCall(params string[] say)
        {
            trainee.PickUp();
            trainee.FinishCall(say);
        }

        /// <summary>Opens the contacts, unless they are open, and clicks one. The phone may still refuse the call.</summary>
        public void Dial(string contact)
        {
            if (!trainee.CanClick("Close contacts"))
                trainee.Click("Phone_Contacts");

            // A monitor may show the same name.
            trainee.Click(() => Sight.Named(contact).Where(IsOnPhone), $"the contact \"{contact}\"");
        }

        public void PickUp() => trainee.Click("Phone_Answer");

        /// <summary>Waits for each answer to be offered, and clicks it.</summary>
        public void Say(params string[] answers)
        {
            foreach (var answer in answers)
                trainee.Click(answer);
        }

        public void FinishCall(params string[] say)
        {
            if (!IsHandsetUp())
                throw new StrandedException($"No call is under way. On show: {Sight.Summary}");
            trainee.Say(say);
            trainee.WaitUntil(() => !IsHandsetUp(), what: "the end of the call");
        }

        /// <summary>Presses the operator's button, whichever of its two captions it has, and gives the answers in turn.</summary>
        public void TalkToOperator(params string[] say)
        {
            string[] captions = ["S3_Operator_Btn_Talk", "S3_Operator_Btn_Listen"];
            trainee.Click(() => captions.SelectMany(Sight.Named), "the talk button");
            trainee.Say(say);
        }
    }

    private static bool IsOnPhone(Element element) => element.Owner.GetAbove<PhonecallHandlerBase>() is not null;

    private static bool IsHandsetUp() => ScenarioRoom.Current?.IsPhoneOpen() == true;
}
