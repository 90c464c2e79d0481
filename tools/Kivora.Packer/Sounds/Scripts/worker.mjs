// Answers the packer's requests for the job that its argument names. Everything travels in parcels: a 32-bit length,
// then that many bytes. A request is a parcel of JSON and a parcel of samples; a reply is a parcel with the failure, if
// any, and a parcel with the result.

// Standard output carries only replies, whatever the packages print.
console.log = console.info = console.error;

const jobs = {
  speak: async (request) => (await import("./speech.mjs")).speak(request),
  perform: async (request) => (await import("./instruments.mjs")).perform(request),
  encode: async (request, samples) => (await import("./vorbis.mjs")).encode(request, samples),
  mp3: async (request, samples) => (await import("./mp3.mjs")).encode(request, samples),
};

const input = process.stdin[Symbol.asyncIterator]();
let unread = Buffer.alloc(0);

async function read(count) {
  const chunks = [unread];
  for (let length = unread.length; length < count; length += chunks.at(-1).length) {
    const { value, done } = await input.next();
    if (done) process.exit();
    chunks.push(value);
  }
  const bytes = Buffer.concat(chunks);
  unread = bytes.subarray(count);
  return bytes.subarray(0, count);
}

async function receive() {
  return read((await read(4)).readInt32LE());
}

function send(view) {
  const length = Buffer.alloc(4);
  length.writeInt32LE(view.byteLength);
  process.stdout.write(Buffer.concat([length, Buffer.from(view.buffer, view.byteOffset, view.byteLength)]));
}

for (;;) {
  const request = JSON.parse(await receive());
  const samples = new Float32Array(new Uint8Array(await receive()).buffer);
  let failure = "";
  let result = Buffer.alloc(0);
  try {
    result = await jobs[process.argv[2]](request, samples);
  } catch (error) {
    failure = String(error);
  }
  send(Buffer.from(failure));
  send(result);
}
